namespace Tidyvale.Game.Map.TrashWorkers;

public sealed partial class TrashWorker
{
    // The "no trash" bubbles that are hidden. Few workers show one at a time, so a hidden bubble goes over to the next
    // worker to show one rather than each worker making its own; each stays on its last worker until then.
    private static readonly RunLocal<List<(Entity Marker, Image? Icon)>> s_spareMarkers = new(() => []);

    private static List<(Entity Marker, Image? Icon)> SpareMarkers => s_spareMarkers.Value;

    private void ShowMarker(bool shown)
    {
        if (shown && cantFindTrashMarker is null && TakeSpareMarker())
        {
            cantFindTrashMarker!.SetActive(true);
        }
        else if (!shown && cantFindTrashMarker.Exists() && cantFindTrashMarker.ActiveSelf)
        {
            cantFindTrashMarker.SetActive(false);
            SpareMarkers.Add((cantFindTrashMarker, cantFindTrashIcon));
            (cantFindTrashMarker, cantFindTrashIcon) = (null, null);
        }
        else
        {
            this.Show(ref cantFindTrashMarker, MakeMarker, shown);
        }
    }

    // The latest hidden first; a bubble that went with its worker is dropped.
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

    private void ForgetSpareMarker()
    {
        var spares = SpareMarkers;
        for (var i = spares.Count - 1; i >= 0; i--)
        {
            if (spares[i].Marker.Transform.Parent == Transform)
            {
                spares.RemoveAt(i);
            }
        }
    }
}
