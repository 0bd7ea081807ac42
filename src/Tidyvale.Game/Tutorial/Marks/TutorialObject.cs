namespace Tidyvale.Game.Tutorial.Marks;

/// <summary>A mark by which stages find an object that they hold no reference to, for as long as it is enabled.</summary>
public sealed class TutorialObject : Component
{
    private static readonly RunLocal<List<TutorialObject>> tutorial_objects = new(() => []);

    /// <summary>The key; those that the stages know are in <see cref="TutorialMarks"/>.</summary>
    public string mark = "default";

    /// <summary>What is pointed at; left empty, it becomes the mark's own object in the first frame.</summary>
    public Entity? target;

    /// <summary>Of the enabled marks with this key, the one enabled first.</summary>
    public static TutorialObject? GetTutorialObject(string _mark) =>
        tutorial_objects.Value.GetFirstObjectWithMark(_mark);

    public static List<TutorialObject> GetTutorialObjects(string _mark) =>
        tutorial_objects.Value.FindAll(found => found.mark == _mark);

    /// <summary>The target of the first enabled mark with this key.</summary>
    public static Entity? FindTarget(string mark) => GetTutorialObject(mark)?.target.OrNull();

    /// <summary>That target's rectangle, if it has one.</summary>
    public static UiRect? FindRect(string mark) => FindTarget(mark)?.Transform as UiRect;

    protected override void OnEnable() => tutorial_objects.Value.Add(this);

    protected override void OnStart() => target ??= Entity;

    protected override void OnDisable() => tutorial_objects.Value.Remove(this);
}
