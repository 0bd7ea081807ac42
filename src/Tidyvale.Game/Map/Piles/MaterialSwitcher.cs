namespace Tidyvale.Game.Map.Piles;

/// <summary>Swaps a model between two sets of materials.</summary>
public sealed class MaterialSwitcher : Component
{
    public List<SwitcherEntry> ToSwitch = [];

    /// <summary>The model and the second material that <see cref="AutoFillRenderer"/> uses.</summary>
    public Transform? AutofillRenderersTrg;

    public Material? AutofillBlinkmat;

    private bool state;

    public void SwitchMaterial(bool tostate)
    {
        if (tostate == state)
        {
            return;
        }

        state = tostate;
        foreach (var entry in ToSwitch)
        {
            entry.Rnr.Material = state ? entry.MatB : entry.MatA;
        }
    }

    /// <summary>Lists every mesh of the model, with its present material as the first of the two.</summary>
    public void AutoFillRenderer()
    {
        foreach (var view in (AutofillRenderersTrg ?? Transform).GetAllInChildren<MeshView>(includeInactive: true))
        {
            ToSwitch.Add(new SwitcherEntry(view, view.Material, AutofillBlinkmat ?? view.Material));
        }
    }

    /// <summary>One mesh and its two materials.</summary>
    public sealed record SwitcherEntry(MeshView Rnr, Material MatA, Material MatB);
}
