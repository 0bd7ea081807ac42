namespace Tidyvale.Game.Map.TrashWorkers;

public sealed partial class TrashWorker
{
    // The "no trash" bubbles that are hidden, the latest last. Few workers show one at a time, so a hidden bubble waits
    // beside the workers for the next one to show one, rather than each worker making his own.
    private static readonly RunLocal<List<(Entity Marker, Image? Icon)>> s_spareMarkers = new(() => []);

    private static List<(Entity Marker, Image? Icon)> SpareMarkers => s_spareMarkers.Value;

    /// <summary>Puts a hidden bubble, made while the level is built, among those that the next workers take up.</summary>
    public static void KeepSpareMarker(Entity marker, Image? icon)
    {
        SpareMarkers.RemoveAll(static spare => !spare.Marker.Exists());
        SpareMarkers.Add((marker, icon));
    }

    // A shown bubble would go with him, so it is hidden and put back beside the others.
    public override void Dismiss()
    {
        ShowMarker(false);
        base.Dismiss();
    }

    private void ShowMarker(bool shown)
    {
        // One who is leaving may still be updated until the end of the frame.
        shown &= !Entity.IsDoomed;
        if (shown && cantFindTrashMarker is null && TakeSpareMarker())
        {
            cantFindTrashMarker!.SetActive(true);
        }
        else if (!shown && cantFindTrashMarker.Exists() && cantFindTrashMarker.ActiveSelf)
        {
            cantFindTrashMarker.SetActive(false);
            cantFindTrashMarker.Transform.SetParent(Transform.Parent ?? Transform, keepWorld: false);
            SpareMarkers.Add((cantFindTrashMarker, cantFindTrashIcon));
            (cantFindTrashMarker, cantFindTrashIcon) = (null, null);
        }
        else
        {
            this.Show(ref cantFindTrashMarker, MakeMarker, shown);
        }
    }

    private bool TakeSpareMarker()
    {
        var spares = SpareMarkers;
        while (spares.Count > 0)
        {
            var (marker, icon) = spares[^1];
            spares.RemoveAt(spares.Count - 1);
            if (marker.Exists())
            {
                marker.Transform.SetParent(Transform, keepWorld: false);
                (cantFindTrashMarker, cantFindTrashIcon) = (marker, icon);
                ShowIconOfKind();
                return true;
            }
        }

        return false;
    }
}
