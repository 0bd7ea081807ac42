/*
 * Builds cut scenes as a hidden stage with its own camera, a clip, and a SceneChangerAnimator that
 * is told when the clip ends. Build sets up the confetti and hands the stage to Film, which does
 * the rest for any stage, pivot and clip. The end of the clip reaches the cut scene by way of the
 * listener on the stage, matched by the key EndEvent.
 */
namespace Tidyvale.Content.Templates.Journeys;

/// <summary>The cut scene that ends a scene: a last look round the finished level, under confetti.</summary>
internal static class Farewell
{
    private const string PivotPart = "Pivot";
    private const string EndEvent = "PLayAnimationCallback";

    private static readonly Clip s_sweep = Clip.Once(4.5f)
        .TurnY(PivotPart, (0f, 0f), (1f, 24f))
        .MoveZ(PivotPart, (0f, 0f), (1f, -9f));

    public static SceneChangerAnimator Build(Scene scene, Vector3 middle)
    {
        var stage = scene.Add("Farewell", middle).Hidden();
        // The outer cannons stand 6 units further south than the middle one, and they go off from
        // west to east after 0, 0.4 and 0.8 seconds.
        foreach (var east in (float[])[-6f, 0f, 6f])
        {
            var cannon = stage.Emitter(
                ParticleLooks.Confetti with
                {
                    Rate = 30f,
                    Size = (0.5f, 0.8f),
                    Life = (2f, 2.6f),
                },
                new(east, 5f, -2f - MathF.Abs(east)),
                playing: true
            );
            stage.Add(
                new ActivateWhenEnabled
                {
                    activateWhenEnabled = [cannon.Hidden().Entity],
                    enableDelay = (east + 6f) / 15f,
                }
            );
        }

        return Film(stage, stage.Child(PivotPart), s_sweep, zoom: 19f);
    }

    /// <summary>Makes a cut scene of a hidden stage and its clip. The camera looks at <paramref name="pivot"/>.</summary>
    public static SceneChangerAnimator Film(Entity stage, Entity pivot, Clip action, float zoom)
    {
        // Hangs under the pivot and looks back at it, so turning the pivot swings the camera round
        // it.
        var camera = pivot.Child("Camera", MapCamera.Offset).Hidden();
        camera.Transform.LocalRotation = Rotations.Look(-MapCamera.Offset);
        camera.Add(new Camera { VisibleLayers = Layers.All & ~Layers.WorldUI });
        camera.Add<AudioListener>();
        camera.Add(new CameraRig { OrthoSize = zoom, Priority = 100 });

        // An entity of its own, since anything on the hidden stage would be switched off with it.
        // The stage must already belong to a scene.
        var cutScene = stage
            .Scene!.Add("Scene changer")
            .Add(new SceneChangerAnimator { animationCamera = camera, animatorRoot = stage });
        var film = new StateGraph()
            .State("waiting")
            .State("lvl_1", action.Event(1f, nameof(AnimationEventsListener.OnAnimationEvent), EndEvent));
        var cues = stage.Add(
            new AnimationEventsListener
            {
                events = [new() { key = EndEvent, actions = cutScene.PLayAnimationCallback }],
            }
        );
        cutScene.animator = stage.Add(new Animator(film)).On(nameof(cues.OnAnimationEvent), cues.OnAnimationEvent);
        return cutScene;
    }
}
