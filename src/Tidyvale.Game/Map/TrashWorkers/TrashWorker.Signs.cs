namespace Tidyvale.Game.Map.TrashWorkers;

public sealed partial class TrashWorker
{
    private static readonly RunLocal<SpareSigns> s_noTrashSigns = new(() => new());

    /// <summary>The hidden "no trash" bubbles, with their icons, that the next workers to run out of trash take up.</summary>
    public static SpareSigns NoTrashSigns => s_noTrashSigns.Value;

    // A shown bubble would go with him, so it is put away beside the others. His sleep sign goes with him: one that
    // has played would scatter its letters otherwise than a new one.
    public override void Dismiss()
    {
        ShowMarker(false);
        base.Dismiss();
    }

    private void ShowMarker(bool shown)
    {
        // One who is leaving may still be updated until the end of the frame.
        shown &= !Entity.IsDoomed;
        if (shown && cantFindTrashMarker is null && NoTrashSigns.TryTake(Transform, out var spare, out var icon))
        {
            (cantFindTrashMarker, cantFindTrashIcon) = (spare, icon);
            ShowIconOfKind();
            spare.SetActive(true);
        }
        else if (!shown && cantFindTrashMarker.Exists() && cantFindTrashMarker.ActiveSelf)
        {
            NoTrashSigns.PutAway(cantFindTrashMarker, cantFindTrashIcon, Transform.Parent ?? Transform);
            (cantFindTrashMarker, cantFindTrashIcon) = (null, null);
        }
        else
        {
            this.Show(ref cantFindTrashMarker, MakeMarker, shown);
        }
    }
}
