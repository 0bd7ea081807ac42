namespace Tidyvale.Game.Tutorial.Arrows;

/// <summary>An arrow at the edge of the screen that shows the way to an object out of view.</summary>
public sealed class ui_WorldOffscreenPointer : Component
{
    public const string CanvasTag = "OffscreenPointerCanvas";

    private const float DepthForObjectsBehind = 8f;

    public Entity? PointedObject;

    /// <summary>The area the arrow lives in; left empty, it is the object tagged <see cref="CanvasTag"/>.</summary>
    public UiRect? PointerParent;

    /// <summary>The arrow: anchored bottom left and drawn pointing down.</summary>
    public Template<Entity>? PointerTemplate;

    /// <summary>The arrow's instance, made in the first frame.</summary>
    public Entity? Pointer;
    public Sprite? MainImg;
    public Sprite? SubImg;
    public Sprite? uiIcon;

    public void SetImgs(Sprite main) => MainImg = main;

    public void SetImgs(Sprite main, Sprite sub) => (MainImg, SubImg) = (main, sub);

    public void SetIcon(Sprite icon) => uiIcon = icon;

    /// <summary>Hides the arrow for good, until another object is given.</summary>
    public void Forget()
    {
        PointedObject = null;
        Pointer.OrNull()?.SetActive(false);
    }

    protected override void OnStart()
    {
        PointerParent ??= World.FindByTag(CanvasTag)?.Transform as UiRect;
        if (PointerParent is not null && PointerTemplate is not null)
        {
            Pointer = PointerTemplate.Instantiate(PointerParent);
        }
    }

    protected override void OnLateUpdate()
    {
        if (Pointer.OrNull()?.Transform is UiRect arrow && PointerParent is not null)
        {
            arrow.Entity.SetActive(
                PointedObject.IsVisible()
                    && Camera.Main is { } camera
                    && PlaceOnEdge(arrow, PointerParent.Size, Project(PointedObject.Transform.Position, camera))
            );
        }
    }

    protected override void OnDisable() => Pointer.OrNull()?.SetActive(false);

    private static Vector2 Project(Vector3 position, Camera camera)
    {
        var onScreen = camera.WorldToScreen(position);
        if (onScreen.Z >= 0f)
        {
            return onScreen.XY();
        }

        // A point behind the camera would project mirrored, so it is brought in front first.
        var forward = camera.Transform.Forward;
        var depth = Vector3.Dot(position - camera.Transform.Position, forward);
        return camera.WorldToScreen(position + forward * (DepthForObjectsBehind - depth)).XY();
    }

    /// <summary>False when the point is on the screen and needs no arrow.</summary>
    private static bool PlaceOnEdge(UiRect arrow, Vector2 area, Vector2 point)
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        var onEdge = Vector2.Clamp(point, Vector2.Zero, screen);
        if (onEdge == point)
        {
            return false;
        }

        var inwards = onEdge - point;
        arrow.AnchoredPosition = onEdge / screen * area;
        arrow.LocalEulerAngles = arrow.LocalEulerAngles.WithZ(MathF.Atan2(-inwards.X, inwards.Y) * Maths.Rad2Deg);
        return true;
    }
}
