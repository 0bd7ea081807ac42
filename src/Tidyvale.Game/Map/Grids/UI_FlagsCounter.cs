/*
 * Writes the grid's marks and limit as, say, 2/3 and switches the pulse. It does not poll:
 * TrashGrid calls UpdateUI when it starts and when it takes note of a mark.
 */
using System.Globalization;

namespace Tidyvale.Game.Map.Grids;

/// <summary>The HUD's count of marked nodes, which pulses while another could be marked.</summary>
public sealed class UI_FlagsCounter : Component
{
    private static readonly SoleInstance<UI_FlagsCounter> s_instance = new();

    public Label counterText = null!;
    public TweenAnimator pulsingAnimator = null!;

    public static UI_FlagsCounter? Instance => s_instance.Value;

    protected override int Order => -600;

    public void UpdateUI()
    {
        if (Facility.Instance?.MyGrid.OrNull() is not { } grid)
        {
            return;
        }

        counterText.Write(CultureInfo.InvariantCulture, $"{grid.CurrentMarked}/{grid.MaximumMarked}");
        // At the limit the first test fails, which also spares the search through the grid.
        pulsingAnimator.Entity.SetActive(
            grid.CurrentMarked < grid.MaximumMarked && grid.FindFirstMineableTrashNode(includeMarked: false) is not null
        );
    }

    protected override void OnWake() => s_instance.Claim(this);
}
