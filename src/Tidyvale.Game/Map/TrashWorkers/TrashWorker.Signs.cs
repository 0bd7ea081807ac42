namespace Tidyvale.Game.Map.TrashWorkers;

public sealed partial class TrashWorker
{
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
        if (shown && cantFindTrashMarker is null)
        {
            cantFindTrashMarker = makeCantFindTrashMarker(this);
            ShowIconOfKind();
        }
        else if (!shown && cantFindTrashMarker.Exists())
        {
            // Hidden at once and parked beside the workers, so that it outlives him if he is dismissed, until its keeper
            // puts it away at the end of the frame.
            var sign = cantFindTrashMarker;
            sign.SetActive(false);
            sign.Transform.SetParent(Transform.Parent ?? Transform, keepWorld: false);
            sign.Template!.Keeper.Retire(sign);
            (cantFindTrashMarker, cantFindTrashIcon) = (null, null);
        }
    }
}
