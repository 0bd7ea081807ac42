namespace Tidyvale.Engine.Ui.Pointing;

/// <summary>Finds and calls the pointer handlers among an object's components.</summary>
internal static class Dispatch
{
    /// <summary>The object itself or its nearest ancestor with an enabled handler of that kind.</summary>
    public static Entity? Nearest<THandler>(Entity? entity)
        where THandler : class
    {
        for (; entity is not null; entity = entity.Transform.Parent?.Entity)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is { IsActiveAndEnabled: true } and THandler)
                {
                    return entity;
                }
            }
        }

        return null;
    }

    /// <param name="evenIfHidden">For the events that end something, which a hidden element must not miss.</param>
    public static void Send<THandler, TArgument>(
        Entity? entity,
        TArgument argument,
        Action<THandler, TArgument> call,
        bool evenIfHidden = false
    )
        where THandler : class
    {
        for (var i = 0; entity.Exists() && i < entity.Components.Count; i++)
        {
            var component = entity.Components[i];
            if (component is not THandler handler || !(evenIfHidden ? component.Enabled : component.IsActiveAndEnabled))
            {
                continue;
            }

            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
