/*
 * Builds the tutorial's camera rig and the navigator that marks a place in the world, and hands
 * both to the manager. The rig follows one point and looks at another; the navigator is a ground
 * ring with an arrow above it. Bobbing and growing are given to different entities or properties,
 * so neither overwrites the other.
 */
namespace Tidyvale.Content.Templates.Guidance;

/// <summary>The parts of the tutorial that stand in the world: its camera and the navigation arrow.</summary>
internal static class GuideWorld
{
    private static readonly Mesh s_arrow = GuideArt.Arrow(Palette.Orange);
    private static readonly Mesh s_otherArrow = GuideArt.Arrow(Palette.Teal);

    private static readonly AnimatorController s_bobbing = AnimatorController.Playing(
        Clip.Loop(1f).MoveY("Arrow", t => 0.8f * Keys.Hop(t)).Scale("Ring", t => 1f + 0.1f * Keys.Wave(t))
    );

    public static void Build(TutorialManager manager)
    {
        manager.followPointCamera = manager.Entity.Child("Follow point");
        // A child of the follow point, so moving that one carries the focus along and keeps the
        // view's angle.
        manager.focusPointCamera = manager.followPointCamera.Child("Focus point");
        manager.tutorialCamera = manager
            .Entity.Child("Tutorial camera")
            .Hidden()
            .Add(
                new CameraRig
                {
                    Follow = manager.followPointCamera.Transform,
                    LookAt = manager.focusPointCamera.Transform,
                    Priority = 100,
                    BlendSeconds = 1.2f,
                }
            );
        manager.navigator = Navigator(manager.Entity.Child("Navigator"));
    }

    private static Navigator2 Navigator(Entity root)
    {
        var tracker = root.Child("Tracker");
        tracker.Show("Ring", GuideArt.GroundRing);
        // The mesh stands on its tip, so the arrow hangs 2.6 above the ring.
        var arrow = tracker.Child("Arrow", at: new(0f, 2.6f, 0f));
        // Both looks stand in the same place, each on an entity of its own, so they can be shown
        // and grown separately.
        var usual = arrow.Show("Usual look", s_arrow).Entity;
        var other = arrow.Show("Other look", s_otherArrow).Entity;
        tracker.Add(new Animator(s_bobbing) { Unscaled = true });
        // The script sits on the root because the tracker starts hidden, and a script in there
        // would be hidden with it.
        return root.Add(
            new Navigator2
            {
                tracker = tracker.Transform,
                arrowDefault = usual,
                arrowHorse = other,
                trackerAnimator = Growing(tracker.Hidden()),
                arrowAnimator = Growing(arrow),
                arrowDistanceAnimator_Default = Growing(usual),
                arrowDistanceAnimator_Horse = Growing(other),
                durationCameraMovement = 1f,
                durationCameraShow = 1.5f,
            }
        );
    }

    private static ScaleUpAnimationControl Growing(Entity part) => part.Add(new ScaleUpAnimationControl { speed = 3f });
}
