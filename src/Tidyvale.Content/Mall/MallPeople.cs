/*
 * Puts together the figures that walk or stand in the mall. Player, Worker and Visitor go through
 * Embody, which gives a root its body, animator, hands and collision, then add what sets them
 * apart: a joystick for the player, AddLegs for those who find their own way, and AddStack to
 * carry goods. Cashier skips Embody, as it only stands and works. The lower helpers build the
 * signs shown over heads, and Floating also serves the greeting at the gate.
 */
namespace Tidyvale.Content.Mall;

using Tidyvale.Mall.Animations;
using Tidyvale.Mall.Characters;
using Tidyvale.Mall.Levels;
using Tidyvale.Mall.Movers;
using Tidyvale.Mall.Staff;
using Tidyvale.Mall.Visitors;
using Tidyvale.Mall.Widgets;

/// <summary>The player, the staff and the visitors.</summary>
internal static class MallPeople
{
    /// <summary>How far everyone's body reaches out over the floor from the middle of the feet.</summary>
    public const float FigureRadius = 0.4f;

    /// <summary>How far the shoes reach out from the middle of the feet, to the side and forward.</summary>
    public const float FeetReach = 0.25f;

    /// <summary>
    /// Shared by the figures that Embody makes. The first graph switches between standing and
    /// walking. The second names neither of those states, so hand moves can play during both.
    /// States and triggers use the constants of CharacterAnimatorSwitcher, which sits on the same
    /// root; a name typed by hand here could stop matching.
    /// </summary>
    private static readonly AnimatorController s_moves = new(
        new StateGraph()
            .State(CharacterAnimatorSwitcher.Idle, Moves.Idle)
            .State(CharacterAnimatorSwitcher.Move, Moves.Walk, speed: CharacterAnimatorSwitcher.MoveSpeed)
            .Go(
                CharacterAnimatorSwitcher.Idle,
                CharacterAnimatorSwitcher.Move,
                When.Trigger(CharacterAnimatorSwitcher.Move)
            )
            .Go(
                CharacterAnimatorSwitcher.Move,
                CharacterAnimatorSwitcher.Idle,
                When.Trigger(CharacterAnimatorSwitcher.Idle)
            ),
        new StateGraph()
            .State("Hands free")
            .While(CharacterAnimatorSwitcher.SelectItem, Clip.Loop(0.8f).With(Moves.Pick))
            .While(CharacterAnimatorSwitcher.DoSomethingByHand, Moves.Work)
    );

    /// <summary>
    /// One template serves the visitors of all numbers; it holds the Income method rather than a
    /// finished sign.
    /// </summary>
    private static readonly Template<MoneyIncomeIndicator> s_income = new(Income);

    /// <summary>
    /// Builds on Embody's defaults and then overrides some of them, so the lines after that call
    /// must stay after it.
    /// </summary>
    public static PlayerCharacter Player(Entity floor, Vector2 at)
    {
        var outfit = new Outfit
        {
            Hat = Hat.Cap,
            HatColor = Palette.Red,
            Shirt = Palette.White,
            Vest = Palette.Red,
            Size = 1.1f,
        };
        // Spot faces north, so 180 turns the figure south, towards the camera.
        var root = floor.Spot(at, yaw: 180f).Entity;
        var player = Embody(
            root,
            new PlayerCharacter { interactionTimeSeconds = 0.15f, interactsWithoutProducts = [Trade.JuiceKey] },
            outfit,
            speed: 7f
        );
        (root.Name, root.Layer) = ("Player", Layers.Player);
        // Embody leaves bodies colliding with nothing. The joystick follows no path, so walls,
        // solids and the closed gate must stop the player here.
        player.characterController.CollidesWith = Layers.Obstacles;
        root.Add(new TriggerTransmitter { layerMask = Layers.Sensors });
        root.Add(new JoystickCharacterMover { baseCharacter = player });
        // Only the player's holder is told here that it may show the MAX sign, though AddStack
        // gives a sign to each one.
        AddStack(root, capacity: 6).canShowMaxIndicator = true;
        return player;
    }

    /// <summary>
    /// The trade's key limits the worker to that trade. Mover and holder are also stored on the
    /// worker, so both are made after Embody has returned it.
    /// </summary>
    public static WorkerCharacter Worker(Entity parent, Vector2 at, Trade trade)
    {
        var root = parent.Spot(at, yaw: 180f).Entity;
        var worker = Embody(root, new WorkerCharacter { keys = [trade.Key] }, Uniform(trade), speed: 4f);
        worker.characterMover = AddLegs(worker);
        worker.characterProductsHolder = AddStack(root, capacity: 6);
        return worker;
    }

    /// <summary>
    /// Just a dressed figure with one looping animation: it has no collider, mover or stack, and
    /// nothing is returned to steer it by.
    /// </summary>
    public static void Cashier(Entity parent, Vector2 at, Trade trade)
    {
        var root = parent.Spot(at, yaw: 180f).Entity;
        _ = new Person(
            root,
            Uniform(trade) with
            {
                HairStyle = HairStyle.Bun,
                Hat = Hat.None,
                Skin = Outfit.SkinTones[3],
            }
        );
        root.Add(new Animator(AnimatorController.Playing(Moves.Work.Lasting(2f))));
    }

    /// <summary>
    /// The body of the lambda runs for each visitor made, so each gets a root and signs of its own.
    /// The number sets the look and the pace.
    /// </summary>
    public static Template<VisitorCharacter> Visitor(int number) =>
        new(() =>
        {
            var root = new Entity("Visitor");
            var visitor = Embody(
                root,
                new VisitorCharacter { incomeIndicatorTemplate = s_income },
                Outfit.Casual(number),
                speed: 3.1f + number % 4 * 0.15f
            );
            AddLegs(visitor);
            AddStack(root, capacity: 2);
            var signs = root.Sign(new(0f, 3f, 0f));
            visitor.indicatorController = signs.Entity.Add(
                new VisitorIndicatorController
                {
                    happyIndicator = Mood(signs, Icons.Happy),
                    sadIndicator = Mood(signs, Icons.Sad),
                }
            );
            return visitor;
        });

    /// <summary>Makes a sign drift upward and fade.</summary>
    public static UiIndicator Floating(Entity sign)
    {
        // The fade works on a CanvasGroup, so one is added to the sign itself and its icon and
        // text fade as one.
        var drift = new FloatingAnimation
        {
            duration = 1.3f,
            speed = 1.3f,
            floatDirection = Vector3.Up,
            changeOpacity = true,
            canvasGroup = sign.Add<CanvasGroup>(),
            indicatorFadeDuration = 0.2f,
            indicatorShowDuration = 0.9f,
        };
        sign.Add(new FloatingAnimationComponent(drift));
        return sign.Add<UiIndicator>();
    }

    /// <summary>
    /// Whatever is not set here, such as the skin, comes from the casual outfit picked by the
    /// length of the trade's title. Trades with titles of equal length therefore start from the
    /// same outfit and differ by colour.
    /// </summary>
    public static Outfit Uniform(Trade trade) =>
        Outfit.Casual(trade.Title.Length) with
        {
            Hat = Hat.Cap,
            HairStyle = HairStyle.Short,
            HatColor = trade.Color,
            Shirt = Palette.White,
            Apron = trade.Color,
            Backpack = null,
            Size = 1f,
        };

    /// <summary>
    /// Gives the root what a walking figure needs and adds the character last, when the fields set
    /// here are filled. The animator must exist before the limbs and the hands, which are both tied
    /// to it.
    /// </summary>
    private static T Embody<T>(Entity root, T character, Outfit outfit, float speed)
        where T : BaseCharacter
    {
        root.Layer = Layers.Characters;
        var animator = root.Add(new Animator(s_moves));
        new Person(root, outfit).GiveLimbsTo(animator);
        var hands = new CharacterIK
        {
            thisAnimator = animator,
            leftHand = root.Child("Left grip", Person.CarryPoint.WithX(-0.3f)).Transform,
            rightHand = root.Child("Right grip", Person.CarryPoint.WithX(0.3f)).Transform,
        };
        character.speedMovement = speed;
        character.speedRotation = 720f;
        character.speedFactorAnimationMove = Curve.Linear((0f, 0.35f), (1f, 1f));
        // With no layers to collide with, staff and visitors are kept out of furniture by their
        // paths alone. MallFloor.Zone uses the same radius to inset its triggers.
        character.characterController = root.Add(new CapsuleMover(FigureRadius) { CollidesWith = Layers.None });
        character.animatorSwitcher = root.Add(
            new CharacterAnimatorSwitcher
            {
                animator = animator,
                characterIK = root.Add(hands),
                maxMoveSpeed = MathF.Sqrt(speed / 3f),
            }
        );
        return root.Add(character);
    }

    /// <summary>
    /// Corners count as reached from 0.2 away, so turns may be cut, but the end of a path needs
    /// 0.08.
    /// </summary>
    private static AutoNavigationCharacterMover AddLegs(BaseCharacter character) =>
        character.Entity.Add(
            new AutoNavigationCharacterMover
            {
                baseCharacter = character,
                distanceToAcceptPathCorner = 0.2f,
                distanceToAcceptEndPath = 0.08f,
                timeToAlignRotation = 0.3f,
            }
        );

    private static CharacterProductsHolder AddStack(Entity root, int capacity)
    {
        // Spaces the goods and also sets the height of the sign. For a capacity of 6 the sign
        // hangs 6 * 0.45 + 0.5 = 3.2 above the carry point, for 2 only 1.4.
        const float ItemHeight = 0.45f;

        // Over the full stack, clear of the one who carries it.
        var marker = root.Sign(Person.CarryPoint + Vector3.Up * (capacity * ItemHeight + 0.5f));
        marker.AddChip("MAX", 150f, Tone.Red);
        return root.Add(
            new CharacterProductsHolder
            {
                maxProductsCapacity = capacity,
                productsHeightOffset = ItemHeight,
                productsRoot = root.Child("Stack", Person.CarryPoint + new Vector3(0f, 0f, 0.1f)).Transform,
                scaleDuration = 0.2f,
                scaleEase = Ease.OutBack,
                scaleBackEase = Ease.InQuad,
                movementDuration = 0.2f,
                movementOffsetRadius = 0.3f,
                maxIndicator = marker.Entity,
                indicatorOffsetFromLastProduct = 0.8f,
            }
        );
    }

    /// <summary>
    /// Both moods share one canvas and one place, so each icon has its own animation and indicator
    /// and can pop up without the other.
    /// </summary>
    private static UiIndicator Mood(Canvas signs, Sprite face)
    {
        var icon = signs.AddIcon(face, 84f).Entity;
        var pop = new ScaleAnimation
        {
            scaleTo = 1f,
            duration = 0.25f,
            afterScaleInterval = 1.4f,
            scaleEase = Ease.OutBack,
            scaleBackAtEnd = true,
            scaleBackEase = Ease.InBack,
        };
        icon.Add(new ScaleAnimationComponent(pop));
        return icon.Add<UiIndicator>();
    }

    /// <summary>
    /// The drift is put on the sign, not on the root, so the root stays where it is placed while
    /// the sign rises.
    /// </summary>
    private static MoneyIncomeIndicator Income()
    {
        var root = new Entity("Income");
        var sign = root.Sign(default);
        sign.AddIcon(Icons.Coin, 64f).At(-70f, 0f);
        var text = sign.AddOutlinedText("", 56f, 140f).Styled(TextStyles.Gold).At(28f, 0f);
        return root.Add(new MoneyIncomeIndicator { incomeText = text, indicator = Floating(sign.Entity) });
    }
}
