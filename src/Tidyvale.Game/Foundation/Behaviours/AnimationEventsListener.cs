namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Runs the actions filed under the name of an animation event.</summary>
public sealed class AnimationEventsListener : Component
{
    public List<String_Event> events = [];

    public void OnAnimationEvent(string key)
    {
        foreach (var entry in events)
        {
            if (entry.key == key)
            {
                entry.actions?.Invoke();
            }
        }
    }
}
