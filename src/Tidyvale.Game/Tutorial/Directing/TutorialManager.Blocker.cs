namespace Tidyvale.Game.Tutorial.Directing;

public sealed partial class TutorialManager
{
    /// <summary>Has the trigger "fade".</summary>
    public Animator blockerAnimator = null!;

    /// <summary>Dims the screen and takes all input outside its hole.</summary>
    public UiRect blockerRoot = null!;

    /// <summary>The hole's margin on each side of its target. Doubled on waking, to count both sides.</summary>
    public float blockerOffset;

    /// <summary>The hole.</summary>
    public UiRect blockerWindow = null!;

    /// <summary>The pieces that frame the hole; each has a pivot of 0 or 1 across its edge.</summary>
    public List<UiRect> offsetRects = [];

    /// <summary>Takes all input and shows nothing.</summary>
    public Entity transparentBlockerGO = null!;

    /// <summary>Upper edge of the band in which a target counts as in view.</summary>
    public UiRect topRT = null!;

    /// <summary>Lower edge of that band.</summary>
    public UiRect bottomRT = null!;

    private float blocker_lossy_scale = 1f;

    public bool BlockerIsActive() => blockerRoot.IsVisible();

    public void ActivateBlocker() => blockerRoot.Entity.SetActive(true);

    public void DeactivateBlocker() => blockerRoot.Entity.SetActive(false);

    public void ActivateTransparentBlocker() => transparentBlockerGO.SetActive(true);

    public void DeactivateTransparentBlocker() => transparentBlockerGO.SetActive(false);

    public void PlayBlockerAnimator_Fade() => blockerAnimator.SetTrigger("fade");

    public void ActivatePointerAndBlocker()
    {
        ActivatePointer();
        ActivateBlocker();
        DeactivateTransparentBlocker();
    }

    public void DeactivatePointerAndBlocker()
    {
        DeactivatePointer();
        DeactivateBlocker();
    }

    /// <summary>Closes the hole.</summary>
    public void FullBlock()
    {
        blockerWindow.Position = new(Screen.Width / 2f, Screen.Height / 2f, 0f);
        blockerWindow.SizeDelta = Vector2.Zero;
    }

    /// <summary>Fits the hole to an overlay element.</summary>
    public void SetInteractiveRect(UiRect? rect)
    {
        if (rect.Exists())
        {
            PlaceHole(rect.CenterPositionGlobal(), rect.Size * rect.WorldScale.X);
        }
    }

    /// <summary>Fits the hole to an element of a world canvas.</summary>
    public void SetInteractiveRect_WorldTransform(UiRect? rect, Camera camera)
    {
        if (!rect.Exists())
        {
            return;
        }

        var centre = rect.CenterPositionGlobal();
        var size = rect.Size * rect.WorldScale.X;
        var onScreen = camera.WorldToScreen(centre);
        var width = camera.WorldToScreen(centre + Vector3.Right * size.X).X - onScreen.X;
        var height = camera.WorldToScreen(centre + rect.Up * size.Y).Y - onScreen.Y;
        PlaceHole(onScreen, Vector2.Abs(new(width, height)));
        offscreenPointer.PointedObject = rect.Entity;
    }

    public void SetPositionPointerAndInteractiveRect(UiRect? rect, Vector3 pointerOffset = default)
    {
        SetPointer(rect, pointerOffset);
        SetInteractiveRect(rect);
        offscreenPointer.PointedObject = null;
    }

    public void SetPositionPointerAndInteractiveRect_World(UiRect? rect, Camera camera)
    {
        SetPositionPointer_WorldCanvas(rect, camera);
        SetInteractiveRect_WorldTransform(rect, camera);
    }

    /// <summary>Points at a patch of ground. Its picture is scaled by the width once more: 2 by 2 opens 4 by 4.</summary>
    public void SetPositionPointerAndInteractiveRect_World(
        Vector3 worldPoint,
        float width,
        float height,
        Camera camera,
        Vector3 pointerOffset = default,
        Vector3 _blockerOffset = default
    )
    {
        SetPositionPointer_WorldPoint(worldPoint + pointerOffset, camera);
        var anchor = worldPoint + _blockerOffset;
        var onScreen = camera.WorldToScreen(anchor);
        var corner = camera.WorldToScreen(anchor + new Vector3(width, 0f, height));
        PlaceHole(onScreen, (corner - onScreen).XY() * width);
    }

    public bool CenterRTInViewport(UiRect rect) =>
        rect.Position.Y >= bottomRT.Position.Y && rect.Position.Y <= topRT.Position.Y;

    /// <summary>Whether a screen point lies in the hole, with or without its margin.</summary>
    public bool PointInInteractiveRect(Vector2 point, bool use_offset)
    {
        var reach = blockerWindow.Size * (blocker_lossy_scale / 2f) - new Vector2(use_offset ? 0f : blockerOffset);
        var distance = Vector2.Abs(point - blockerWindow.CenterPositionGlobal().XY());
        return distance.X < reach.X && distance.Y < reach.Y;
    }

    private void PlaceHole(Vector3 centre, Vector2 sizeOnScreen)
    {
        blockerWindow.Position = centre.WithZ(0f);
        blockerWindow.SizeDelta = sizeOnScreen / blocker_lossy_scale + new Vector2(blockerOffset);
    }

    private void FrameTheHole()
    {
        foreach (var piece in offsetRects)
        {
            if (piece.Pivot.X is 0f or 1f)
            {
                piece.Width = blockerOffset;
            }

            if (piece.Pivot.Y is 0f or 1f)
            {
                piece.Height = blockerOffset;
            }
        }

        blockerOffset *= 2f;
    }
}
