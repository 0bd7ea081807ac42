namespace Tidyvale.Content.Templates.Works;

/// <summary>Buildings that grow with their stars.</summary>
internal static class Houses
{
    private static readonly AnimatorController s_turning = AnimatorController.Playing(
        Clip.Loop(6f).TurnY("", t => 35f * Keys.Wave(t))
    );

    /// <summary>A workshop in all its stages, with its smoke and its product turning on the roof.</summary>
    public static ProducerVisualController AddHouse(
        this Entity model,
        LevelTrack track,
        Workshop workshop,
        Good product,
        Vector2 at
    )
    {
        // The model is squashed by its animations, and an obstacle should not be.
        model.Transform.Parent!.Entity.Add(new NavObstacle { Center = at.OnGround(), Size = new(5.4f, 1f, 2.8f) });
        var house = model.Child("House", at.OnGround());
        house.Transform.LocalRotation = Rotations.Yaw(11f);
        var visuals = house.AddStages(track, workshop.Stages);
        foreach (var (stars, stage) in visuals.buildingVisuals.Index())
        {
            stage!.Emitter(ParticleLooks.Smoke, Workshop.ChimneyTop(stars), playing: true);
            stage!
                .Show("Sign", product.Model, Workshop.SignBase(stars), scale: 1.5f)
                .Entity.Add(new Animator(s_turning));
        }

        return visuals;
    }

    /// <summary>Shows the mesh that goes with a track's stars; the last stands for any more.</summary>
    public static ProducerVisualController AddStages(this Entity parent, LevelTrack track, IEnumerable<Mesh> stages)
    {
        var visuals = parent.Add(
            new ProducerVisualController
            {
                buildingVisuals = [.. stages.Select(mesh => parent.Show("Stage", mesh).Entity)],
            }
        );
        visuals.SetLevel(0);
        parent.Add(new StarWatcher(track, visuals));
        return visuals;
    }

    private sealed class StarWatcher(LevelTrack track, ProducerVisualController visuals) : Component
    {
        private int _shown;

        protected override void OnLateUpdate()
        {
            if (_shown != track.GetMajorLevel())
            {
                _shown = track.GetMajorLevel();
                visuals.SetLevel(Math.Min(_shown, visuals.buildingVisuals.Count - 1));
            }
        }
    }
}
