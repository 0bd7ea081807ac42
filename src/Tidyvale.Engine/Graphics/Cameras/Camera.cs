namespace Tidyvale.Engine.Graphics.Cameras;

/// <summary>Looks along its object's forward axis and maps between the world and the screen.</summary>
public sealed partial class Camera : Component
{
    /// <summary>Before everything that asks for the main camera as it wakes.</summary>
    internal const int WakeOrder = -2000;

    private static readonly RunLocal<Camera> s_spare = new(() => new Entity("Spare camera").Add<Camera>());

    public bool Orthographic = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthoSize = 15f;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView = 40f;

    public float NearClip = 0.3f;
    public float FarClip = 400f;
    public Layers VisibleLayers = Layers.All;

    /// <summary>Switch off for a helper camera, which no rig drives and which is never <see cref="Main"/>.</summary>
    public bool IsMain = true;

    /// <summary>The main camera enabled last; between scenes, a spare one at the origin.</summary>
    public static Camera Main
    {
        get
        {
            var cameras = Stage.Current.Cameras;
            return cameras.Count > 0 ? cameras[^1] : s_spare.Value;
        }
    }

    public float Aspect => (float)Screen.Width / Screen.Height;
    public int PixelWidth => Screen.Width;
    public int PixelHeight => Screen.Height;

    /// <summary>From the world to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            CatchUp();
            var view =
                Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            return view * Projection();
        }
    }

    protected override int Order => WakeOrder;

    /// <summary>A point on the screen in pixels, with z its depth in world units, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1f);

    /// <summary>As <see cref="WorldToScreen"/>, with the screen running from 0 to 1 both ways.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        CatchUp();
        Vector3 local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfViewAt(MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / half.X / 2f, 0.5f + local.Y / half.Y / 2f, local.Z);
    }

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / Screen.Size);

    public Ray ViewportRay(Vector2 viewport)
    {
        CatchUp();
        return RayFrom(new Shot(Transform.Position, Transform.Rotation, OrthoSize), viewport);
    }

    /// <summary>The ray as it would be if this rig led, whichever one does.</summary>
    public Ray ViewportRay(CameraRig rig, Vector2 viewport) => RayFrom(rig.Aim(), viewport);

    public bool Sees(Bounds box) => new Frustum(ViewProjection).Touches(box);

    protected override void OnEnable()
    {
        if (IsMain)
        {
            Stage.Current.Cameras.Add(this);
        }
    }

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    private Ray RayFrom(Shot shot, Vector2 viewport)
    {
        var half = Orthographic ? new Vector2(Aspect, 1f) * shot.OrthoSize : HalfViewAt(1f);
        var across = shot.Rotation.Rotate(new Vector3((viewport * 2f - Vector2.One) * half, 0f));
        var forward = shot.Rotation.Rotate(Vector3.Forward);
        return Orthographic
            ? new Ray(shot.Position + across, forward)
            : new Ray(shot.Position, Vector3.Normalize(forward + across));
    }

    private Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthoSize : depth * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2f));

    private Matrix4x4 Projection() =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthoSize * Aspect, 2f * OrthoSize, NearClip, FarClip)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.Deg2Rad, Aspect, NearClip, FarClip);
}
