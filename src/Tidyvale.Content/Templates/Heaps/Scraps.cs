namespace Tidyvale.Content.Templates.Heaps;

/// <summary>
/// The bits of litter that fly off a heap as it goes. One that has shrunk away is kept, switched off, and flies again
/// as a new one of its mesh would, so that clearing heaps makes nothing new once the first few have gone.
/// </summary>
internal static class Scraps
{
    private const float Scale = 0.6f;
    private const float TumbleSeconds = 1.1f;
    private const float ShrinkPerSecond = 4f;

    private static readonly RunLocal<List<(Mesh Mesh, DelayAndScaleDown Scrap)>> s_kept = new(() => []);

    /// <summary>Throws a bit up and away from the point, heading that many degrees from north.</summary>
    public static void Throw(Mesh mesh, Vector3 at, float heading)
    {
        var scrap = Spare(mesh);
        if (scrap is null)
        {
            var entity = World.Create("Scrap");
            entity.Transform.Position = at;
            entity.Show("Model", mesh, yaw: heading, scale: Scale);
            entity.Add(new Body { RestHeight = GroundPatches.Top }).Velocity = Launch(heading);
            scrap = entity.Add(
                new DelayAndScaleDown
                {
                    Delay = TumbleSeconds,
                    ScaleDownSpeed = ShrinkPerSecond,
                    Retires = true,
                }
            );
            s_kept.Value.Add((mesh, scrap));
            return;
        }

        var root = scrap.Transform;
        (root.Position, root.LocalScale) = (at, Vector3.One);
        var view = scrap.GetInChildren<MeshView>(includeInactive: true)!;
        view.Transform.LocalRotation = Rotations.Yaw(heading);

        // The renderer is to meet it as the new view it stands for, not as one that has been standing still.
        view.RenderState = null;
        scrap.Again(TumbleSeconds);
        scrap.Entity.SetActive(true);
        scrap.Get<Body>()!.Velocity = Launch(heading);
    }

    private static Vector3 Launch(float heading) => Rotations.Yaw(heading).Rotate(new(0f, 4f, 1.4f));

    /// <summary>One of the mesh that has gone and can come again; those of a scene that has gone are forgotten.</summary>
    private static DelayAndScaleDown? Spare(Mesh mesh)
    {
        var kept = s_kept.Value;
        kept.RemoveAll(static pair => !pair.Scrap.Exists());
        foreach (var (of, scrap) in kept)
        {
            if (of == mesh && !scrap.Entity.ActiveSelf && scrap.Entity.TryRenew())
            {
                return scrap;
            }
        }
        return null;
    }
}
