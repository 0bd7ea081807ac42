namespace Tidyvale.Content.Art.People;

/// <summary>A jointed figure that faces +z with its feet at the origin. <see cref="Moves"/> has the clips for it.</summary>
public sealed class Person
{
    public const string FigurePart = "Figure";
    public const string BodyPart = "Body";
    public const string HeadPart = "Head";
    public const string LeftArmPart = "LeftArm";
    public const string RightArmPart = "RightArm";
    public const string LeftLegPart = "LeftLeg";
    public const string RightLegPart = "RightLeg";
    public const string RightHandPart = "RightHand";

    private static readonly SharedModelSet<Outfit, Wardrobe> s_wardrobes = new(static outfit => new(outfit));

    private Entity? _leftHand;

    /// <summary>Builds the figure under <paramref name="parent"/>, whose animator can then move it.</summary>
    public Person(Entity parent, Outfit outfit)
    {
        var wardrobe = s_wardrobes[outfit];
        Figure = parent.Child(FigurePart);
        Figure.Transform.LocalScale = new Vector3(outfit.Size);

        var hip = new Vector3(0.15f * outfit.Girth, 0.54f, 0f);
        LeftLeg = Figure.Show(LeftLegPart, wardrobe.Leg, hip.WithX(-hip.X)).Entity;
        RightLeg = Figure.Show(RightLegPart, wardrobe.Leg, hip).Entity;
        Body = Figure.Show(BodyPart, wardrobe.Body, hip.WithX(0f)).Entity;
        Head = Body.Show(HeadPart, wardrobe.Head, new(0f, 0.62f, 0f)).Entity;

        var shoulder = new Vector3(0.08f + 0.3f * outfit.Girth, 0.52f, 0f);
        LeftArm = Body.Show(LeftArmPart, wardrobe.Arm, shoulder.WithX(-shoulder.X)).Entity;
        RightArm = Body.Show(RightArmPart, wardrobe.Arm, shoulder).Entity;
        RightHand = RightArm.Child(RightHandPart, new(0f, -0.5f, 0f));
    }

    /// <summary>Where a load rests on the arms in <see cref="Moves.Carrying"/>, from the feet.</summary>
    public static Vector3 CarryPoint => new(0f, 0.95f, 0.72f);

    public Entity Figure { get; }
    public Entity Body { get; }
    public Entity Head { get; }
    public Entity LeftArm { get; }
    public Entity RightArm { get; }
    public Entity LeftLeg { get; }
    public Entity RightLeg { get; }

    /// <summary>Made when first asked for, as most figures hold nothing in it.</summary>
    public Entity LeftHand => _leftHand ??= LeftArm.Child("LeftHand", new(0f, -0.5f, 0f));

    /// <summary>Holds a tool that is modelled with its grip at the origin and its working end toward +z.</summary>
    public Entity RightHand { get; }

    /// <summary>The figure as one mesh with its right arm raised, for pictures and statues.</summary>
    public static Mesh Posed(Outfit outfit, Mesh? tool = null)
    {
        var stand = new Entity("Stand");
        var person = new Person(stand, outfit);
        person.LeftArm.Transform.LocalEulerAngles = new(0f, 0f, -12f);
        person.RightArm.Transform.LocalEulerAngles = tool is null ? new(0f, 0f, 12f) : new(-75f, 35f, 0f);
        person.RightHand.Show("Tool", tool ?? Mesh.Empty);
        var builder = new MeshBuilder();
        foreach (var part in stand.GetAllInChildren<MeshView>())
        {
            builder.Add(part.Mesh, part.Transform.Position, part.Transform.EulerAngles, outfit.Size);
        }

        return builder.Build();
    }

    /// <summary>Lets the animator aim the head, hands and feet.</summary>
    public void GiveLimbsTo(Animator animator)
    {
        animator.SetLimb(Limb.Head, Head.Transform);
        animator.SetLimb(Limb.LeftHand, LeftArm.Transform, LeftHand.Transform);
        animator.SetLimb(Limb.RightHand, RightArm.Transform, RightHand.Transform);
        animator.SetLimb(Limb.LeftFoot, LeftLeg.Transform);
        animator.SetLimb(Limb.RightFoot, RightLeg.Transform);
    }
}
