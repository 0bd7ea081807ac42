namespace Tidyvale.Game.Foundation.Saving;

/// <summary>What the player must hear about the save found at start: told once, in the game's window.</summary>
/// <param name="KeptAs">Where each damaged copy was set aside.</param>
/// <param name="Restored">The older copy that was loaded in place of the newest; none when none was whole.</param>
/// <param name="Partly">What was loaded is only the part of a damaged copy that could be read.</param>
public sealed record SaveNotice(IReadOnlyList<string> KeptAs, string? Restored, bool Partly)
{
    private static readonly RunLocal<SaveNotice?> s_atStart = new();

    /// <summary>The notice of this run's start, until it has been shown.</summary>
    public static SaveNotice? AtStart
    {
        get => s_atStart.Value;
        set => s_atStart.Value = value;
    }
}
