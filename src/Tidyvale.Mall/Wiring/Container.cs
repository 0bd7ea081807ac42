using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Tidyvale.Mall.Wiring;

/// <summary>Hands shared objects to whatever asks for them through a public method named <c>Init</c>.</summary>
public sealed class Container
{
    private readonly ServiceProvider _provider;

    // The provider is sealed once built, so what a level brings with it is kept beside it.
    private readonly Dictionary<Type, object> _providedLater = [];

    public Container(IEnumerable<IInstaller> installers)
    {
        var services = new ServiceCollection().AddSingleton(this);
        foreach (var installer in installers)
        {
            installer.Install(services);
        }

        _provider = services.BuildServiceProvider();
    }

    public void Provide<T>(T instance)
        where T : notnull => _providedLater[typeof(T)] = instance;

    public IEnumerable<T> ResolveAll<T>() => _provider.GetServices<T>();

    public T Inject<T>(T consumer)
        where T : notnull
    {
        if (consumer.GetType().GetMethod("Init") is { } init)
        {
            var arguments = Array.ConvertAll(init.GetParameters(), parameter => Resolve(parameter.ParameterType));
            init.Invoke(consumer, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        return consumer;
    }

    /// <summary>Injects every component of a tree, inactive ones too.</summary>
    public T InjectTree<T>(T root)
        where T : SceneObject
    {
        root.GetAllInChildren<Component>(includeInactive: true).ForEach(component => Inject(component));
        return root;
    }

    private object Resolve(Type type) => _providedLater.GetValueOrDefault(type) ?? _provider.GetRequiredService(type);
}
