using System.Runtime.CompilerServices;

namespace Tidyvale.Content.Templates.Heaps;

/// <summary>
/// The bits of litter that fly off a heap as it goes, one template for each mesh. One that has shrunk away is kept by
/// its template, switched off, and flies again as a new one would, so that clearing heaps makes nothing new once the
/// first few have gone.
/// </summary>
internal static class Scraps
{
    private const float Scale = 0.6f;
    private const float TumbleSeconds = 1.1f;
    private const float ShrinkPerSecond = 4f;

    private static readonly ConditionalWeakTable<Mesh, Template<DelayAndScaleDown>> s_byMesh = [];

    /// <summary>Throws a bit up and away from the point, heading that many degrees from north.</summary>
    public static void Throw(Mesh mesh, Vector3 at, float heading)
    {
        var template = s_byMesh.GetValue(mesh, static mesh => new(() => Build(mesh)));
        _ = template.Keeper;
        var scrap = template.Instantiate(at, Quaternion.Identity);
        scrap.GetInChildren<MeshView>(includeInactive: true)!.Transform.LocalRotation = Rotations.Yaw(heading);
        scrap.Get<Body>()!.Velocity = Rotations.Yaw(heading).Rotate(new(0f, 4f, 1.4f));
    }

    private static DelayAndScaleDown Build(Mesh mesh)
    {
        var entity = new Entity("Scrap");
        entity.Show("Model", mesh, scale: Scale);
        entity.Add(new Body { RestHeight = GroundPatches.Top });
        return entity.Add(new DelayAndScaleDown { Delay = TumbleSeconds, ScaleDownSpeed = ShrinkPerSecond });
    }
}
