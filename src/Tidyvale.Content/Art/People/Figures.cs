namespace Tidyvale.Content.Art.People;

/// <summary>People who are part of the scenery.</summary>
public static class Figures
{
    private const string CheerFlag = "cheer";

    /// <summary>
    /// Somebody who does one thing over and over, and cheers instead while the returned flag's <c>go</c> is set.
    /// </summary>
    public static AnimatorStickman AddFan(this Entity parent, Outfit outfit, Clip doing, Vector3 at, float yaw = 180f)
    {
        var figure = parent.Child("Fan", at);
        figure.Transform.LocalRotation = Rotations.Yaw(yaw);
        _ = new Person(figure, outfit);
        var moves = new StateGraph().State("idle", doing).While(CheerFlag, Moves.Cheer);
        var animator = figure.Add(new Animator(moves) { Speed = 1f + 0.15f * MathF.Sin(7f * at.X + at.Z) });
        return figure.Add(new AnimatorStickman { animator = animator, boolName = CheerFlag });
    }

    /// <summary>Somebody who stays in one place and does one thing over and over; by default facing the camera.</summary>
    public static Entity AddFigure(this Entity parent, Outfit outfit, Clip doing, Vector3 at, float yaw = 180f)
    {
        var figure = parent.Child("Bystander", at);
        figure.Transform.LocalRotation = Rotations.Yaw(yaw);
        _ = new Person(figure, outfit);
        // Neighbours must not move in step.
        figure.Add(
            new Animator(AnimatorController.Playing(doing)) { Speed = 1f + 0.15f * MathF.Sin(7f * at.X + at.Z) }
        );
        return figure;
    }
}
