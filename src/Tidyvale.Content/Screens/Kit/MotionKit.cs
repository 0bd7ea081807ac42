namespace Tidyvale.Content.Screens.Kit;

/// <summary>The small movements of the interface, all in real time.</summary>
public static class MotionKit
{
    /// <summary>Springs up whenever it is switched on.</summary>
    /// <param name="often">
    /// Springs up again and again in play, as a sign of the level does: its pop is built with it, so that showing it
    /// builds nothing.
    /// </param>
    public static T PoppingIn<T>(this T element, bool often = false)
        where T : SceneObject
    {
        var pop = element.Entity.Add(PopIn(element.Transform, 1.15f));
        pop.playWhenEnabled = true;
        if (often)
        {
            pop.BuildAhead();
        }

        return element;
    }

    /// <summary>Throbs for ever, to ask for a tap.</summary>
    public static T Pulsing<T>(this T element, float scale = 1.07f)
        where T : SceneObject =>
        element.Looping(
            new ScalePulseAnimator
            {
                root = element.Transform,
                countOfPulsing = 1,
                tickTime = 0.3f,
                delayTime = 0.6f,
                maxScaleValue = scale,
            }
        );

    /// <summary>Rocks from side to side now and then.</summary>
    public static T Wiggling<T>(this T element, float degrees = 9f)
        where T : SceneObject =>
        element.Looping(
            new AngleWaveAnimator
            {
                root = element.Transform,
                maxAngle = degrees,
                waveDuration = 0.12f,
                wavesCount = 2,
                animationDelay = 2.2f,
            }
        );

    /// <summary>Hops on its parent's pivot, so it needs a holder of its own.</summary>
    public static T Hopping<T>(this T element, float height = 20f)
        where T : SceneObject =>
        element.Looping(
            new JumpingAnimator
            {
                root = element.Transform,
                jumpPower = height,
                countOfJumps = 1,
                jumpTime = 0.55f,
                delayTime = 0.35f,
            }
        );

    /// <summary>Stretches upward and back for ever, from its parent's pivot, like something that strains to go.</summary>
    public static T Straining<T>(this T element, float reach)
        where T : SceneObject =>
        element.Looping(
            new StretchingWaveAnimator
            {
                root = element.Transform,
                endPositon = Vector3.Up * reach,
                startScale = Vector3.One,
                endScale = new(0.9f, 1.12f, 1f),
                duration = 0.3f,
                delay = 0.1f,
            }
        );

    /// <summary>Sends a gleam across a kit button now and then: for the one that gives a reward.</summary>
    public static T Glinting<T>(this T button)
        where T : Component
    {
        var pane = button.Look().Face.AddGroup("Pane").Fill(Insets.Sides(20f, 4f));
        pane.SiblingIndex = 0;
        pane.Entity.Add<Mask>();
        var gleam = pane.AddPanel(null, 44f, pane.Height * 1.6f).Tilted(-20f).Tinted(Color.White.WithAlpha(0.3f));
        var beyond = Vector3.Right * (pane.Width / 2f + 60f);
        gleam.Looping(
            new GlareBlinkAnimator
            {
                movingRoot = gleam.Transform,
                startPosition = -beyond,
                endPosition = beyond,
                duration = 0.7f,
                delay = 1.6f,
            }
        );
        return button;
    }

    /// <summary>Lands like a stamp whenever it is switched on.</summary>
    public static T StampingIn<T>(this T element)
        where T : SceneObject
    {
        element.Entity.Add(
            new PopupScaleFadeAnimator
            {
                playWhenEnabled = true,
                canvasGroup = element.Entity.Add<CanvasGroup>(),
                rootTransform = element.Transform,
            }
        );
        return element;
    }

    /// <summary>A bounce to play on demand, as when a counter changes.</summary>
    public static ScaleSpringAnimator AddSpring(this SceneObject element, float scale = 1.15f) =>
        element.Entity.Add(
            new ScaleSpringAnimator
            {
                root = element.Transform,
                startScale = 1f,
                maxScale = scale,
                durationUp = 0.07f,
                durationDown = 0.16f,
            }
        );

    internal static ShowWithScaleAnimator PopIn(Transform root, float overshoot) =>
        new()
        {
            root = root,
            maxScale = overshoot,
            duration1 = 0.16f,
            duration2 = 0.1f,
        };

    internal static HideWithScaleAnimator PopOut(Transform root) =>
        new()
        {
            root = root,
            maxScale = 1.03f,
            duration1 = 0.05f,
            duration2 = 0.13f,
        };

    private static T Looping<T>(this T element, TweenAnimator animator)
        where T : SceneObject
    {
        animator.playWhenEnabled = animator.loop = true;
        element.Entity.Add(animator);
        return element;
    }
}
