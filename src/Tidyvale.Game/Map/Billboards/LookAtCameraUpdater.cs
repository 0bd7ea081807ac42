/*
 * Finds the main camera, counts its changes and passes its position, direction and that count to
 * the registered billboards each frame. A billboard compares the count with the one it last faced,
 * and skips the work if neither has moved.
 */
namespace Tidyvale.Game.Map.Billboards;

/// <summary>Turns all of a scene's billboards in one pass.</summary>
public sealed class LookAtCameraUpdater : Singleton<LookAtCameraUpdater>
{
    private readonly HashSet<LookAtCamera> _updatables = [];
    private Transform? MainCam;
    private Transform? _seenCamera;
    private int _seenCameraAt;
    private int _cameraMoves;

    public void Add(LookAtCamera billboard) => _updatables.Add(billboard);

    public void Remove(LookAtCamera billboard) => _updatables.Remove(billboard);

    protected override void OnUpdate()
    {
        MainCam = MainCam.OrNull() ?? Camera.Main?.Transform;
        if (MainCam is null)
        {
            return;
        }

        // The camera itself is compared too, since another one could have the same version number.
        if (MainCam != _seenCamera || MainCam.Version != _seenCameraAt)
        {
            (_seenCamera, _seenCameraAt) = (MainCam, MainCam.Version);
            _cameraMoves++;
        }

        var (position, forward) = (MainCam.Position, MainCam.Forward);
        foreach (var billboard in _updatables)
        {
            billboard.Face(position, forward, _cameraMoves);
        }
    }
}
