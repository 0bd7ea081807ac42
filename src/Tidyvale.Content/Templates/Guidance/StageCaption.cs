namespace Tidyvale.Content.Templates.Guidance;

/// <summary>The line that is shown while the stage on this object is the current one.</summary>
/// <param name="line">Asked every frame, so the line can follow the lesson; null shows none.</param>
public sealed class StageCaption(Func<string?> line) : Component
{
    public string? Line => line();
}
