/*
 * Lays the ground of a heap for its three stages and ties the change from one to the next to the
 * node's events. Build calls AddMud, AddSoil and AddGreenery once the node has its roots, and
 * everything is made up front, so greening only has to show and scale it. Fixtures from the
 * regrowth plan are set first, and plants then keep clear of them. Random choices come from the
 * one dice in call order, so adding or moving a draw changes what later draws give.
 */
namespace Tidyvale.Content.Templates.Heaps;

internal sealed partial class HeapMaker
{
    private const float SpreadSeconds = 0.45f;

    /// <summary>
    /// Dune grass is listed twice so that it comes up more often than a shell or a starfish.
    /// </summary>
    private static readonly Mesh[] s_onSand =
    [
        ShoreProps.Shell,
        ShoreProps.Starfish,
        Plants.DuneGrass,
        Plants.DuneGrass,
    ];

    private void AddMud(TrashNode node, Vector3 middle)
    {
        // Hangs on the node and not on TrashRoot, so that hiding that root leaves the mud to play
        // its own dissolve clip.
        var dirt = node.Entity.Child("Dirt", middle);
        Cover(dirt.Child(HeapEffects.MudPart), _patches.Mud);
        node.dirtyEffect = HeapEffects.AddDirt(
            dirt,
            withFlies: dice.Chance(recipe.IsHard || recipe.IsLarge ? 0.5f : 0.08f)
        );
    }

    private void AddSoil(TrashNode node)
    {
        // Under the mud from the start, so that the dump has one soft rim all round.
        var soil = node.Entity.Child("Bare ground", node.TrashRoot.Transform.LocalPosition);
        Cover(soil, _patches.Soil);
        // The soil lies outside the three stage roots, so it needs a switch of its own. CleanRoot
        // is built hidden, and its being enabled marks the green stage.
        node.CleanRoot.Add(new ActivationTranslator { onEnableEvent = () => soil.SetActive(false) });

        var pebbles = node.TrashRemovedRoot.Show("Pebbles", DumpProps.Pebbles, yaw: dice.Range(0f, 360f));
        node.Entity.Add(
            new CleanedObjectsAnimationControl
            {
                trashNode = node,
                animatorTemplate = HeapEffects.PopUp,
                animationTargets = [pebbles.Entity],
                highlighterTemplate = HeapEffects.Highlight,
                highlightTargets = [pebbles],
            }
        );

        // Sits under the root of the bare stage, so it can be tapped only while that root is
        // shown.
        var button = AddTapArea(node.TrashRemovedRoot, height: 0.2f).Does(node.CleanClick);
        var badge = button.AddPanel(Panels.Capsule, 74f, 78f).PoppingIn();
        badge.Entity.Get<ShowWithScaleAnimator>()!.BuildAhead();
        var sprout = badge.AddIcon(Icons.Sprout, 56f).At(0f, 3f);
        node.greeningBadge = sprout.Frame().Entity;
        node._onCleanPlay = sprout.Entity.Add(new Feedback { Steps = [new PunchStep(sprout.Frame(), 0.25f)] });
        node._onClean2Play = sprout
            .Frame()
            .Entity.Add(new Feedback { Steps = [new PunchStep(sprout.Transform, 0.2f)] });
        node._onCleanPlay.BuildAhead();
        node._onClean2Play.BuildAhead();
        // With the button gone, no further tap reaches CleanClick through it.
        node.OnCleaned += () => button.Frame().Entity.SetActive(false);
    }

    private void AddGreenery(TrashNode node)
    {
        var lawn = node.Entity.Child("Lawn", node.TrashRoot.Transform.LocalPosition).Hidden();
        // Asked once, for the middle of the heap, so a block of several cells is sandy or grassy
        // as a whole.
        var isSandy = regrowth.IsSandy(place);
        Cover(lawn, isSandy ? _patches.Sand : _patches.Lawn);
        List<Transform> plants = [.. Furnish(node.CleanRoot), .. Plant(node.CleanRoot, isSandy)];
        node.VisualChangeDelay2 = SpreadSeconds * 0.6f;
        // A heap loaded as clean shows its lawn at full size at once; only a fresh cleaning,
        // below, plays the animation.
        node.OnCleanLoaded += () => lawn.SetActive(true);
        node.OnCleaned += () =>
        {
            // Green for the save from the tap on, so that what a tap pays is never paid twice.
            node.Clean = true;
            lawn.SetActive(true);
            // Height stays at 1, so the lawn spreads outwards from a tenth of its width.
            lawn.Transform.LocalScale = new(0.1f, 1f, 0.1f);
            lawn.Transform.TweenScale(Vector3.One, SpreadSeconds).WithEase(Ease.OutBack);
            HeapEffects.Bloom(lawn.Transform.Position);
            for (var i = 0; i < plants.Count; i++)
            {
                // Plants differ in scale, so the size to grow back to is read before the plant is
                // shrunk.
                var size = plants[i].LocalScale;
                plants[i].LocalScale = new Vector3(0.01f);
                // Plants spring up in list order, starting 0.27 seconds after the tap and spread
                // over 0.4 more: four of them start at 0.27, 0.37, 0.47 and 0.57.
                plants[i]
                    .TweenScale(size, 0.7f)
                    .WithEase(Ease.OutElastic)
                    .WithDelay(node.VisualChangeDelay2 + 0.4f * i / plants.Count);
            }
        };
    }

    private IEnumerable<Transform> Furnish(Entity ground)
    {
        // The south and west edges count as inside, the north and east ones do not. A single cell
        // in the middle of (10, 10) takes fixtures from 9 up to, but not including, 11 on both
        // axes.
        var (southWest, northEast) = (place - recipe.Extent / 2f, place + recipe.Extent / 2f);
        foreach (var fixture in regrowth.Fixtures)
        {
            // A place on the line between two heaps belongs to one of them.
            var at = fixture.At;
            if (at.X < southWest.X || at.Y < southWest.Y || at.X >= northEast.X || at.Y >= northEast.Y)
            {
                continue;
            }

            // Fixtures are given in level coordinates, while the ground's origin is the middle of
            // the heap.
            var root = ground.Child("Fixture", (at - place).OnGround(GroundPatches.Top));
            root.Transform.LocalRotation = Rotations.Yaw(fixture.Yaw);
            fixture.Build(root);
            if (fixture.Blocks)
            {
                // Only a core, so that the heaps all round can still be worked from this side.
                ground.Add(new NavObstacle { Size = new(1.8f, 1f, 1.6f) });
            }

            yield return root.Transform;
        }
    }

    /// <summary>Flowers on every cell, and last, so that it springs up last, perhaps a bush or a tree.</summary>
    private List<Transform> Plant(Entity ground, bool isSandy)
    {
        var plants = new List<Transform>();
        var isTended = false;
        foreach (var cell in recipe.Cells)
        {
            // A bed takes the place of the wild flowers on its cell, and a single bed is enough to
            // keep bush and tree off the whole heap.
            if (regrowth.BedAt(place + cell.XZ()) is { } bed)
            {
                var view = ground.Show("Bed", bed, cell.WithY(GroundPatches.Top));
                view.CastsShadow = bed.Bounds.Max.Y > 0.6f;
                if (regrowth.BedsAreWalkedRound)
                {
                    view.Entity.Add(new NavDetour { Size = new(HeapRecipe.CellSize, 1f, HeapRecipe.CellSize) });
                }

                plants.Add(view.Transform);
                isTended = true;
                continue;
            }

            var (turn, flowers) = (dice.Range(0f, 360f), FlowersAt(ground.Transform.Position + cell));
            // Plants stand 120 degrees apart round the cell. Starting from 0 tries three on grass
            // and two on sand; starting from 1 tries one fewer.
            for (var i = dice.Range(0, 2); i < (isSandy ? 2 : 3); i++)
            {
                var at = cell + Rotations.Yaw(turn + 120f * i).Rotate(Vector3.Forward * dice.Range(0.35f, 0.8f));
                Add(
                    isSandy ? dice.Pick(s_onSand)
                        : i == 1 ? Theme.Flowers[0]
                        : flowers,
                    at,
                    dice.Range(1f, 1.4f)
                );
            }
        }

        if (isTended)
        {
            return plants;
        }

        // A large heap always tries for a tree, in its middle. On a small one the bush is tried
        // only if the tree was not, so it has a chance of 0.87 × 0.22, about 19 percent, and none
        // on sand.
        if (recipe.IsLarge || dice.Chance(0.13f))
        {
            Add(dice.Pick(Theme.Woodland), Corner(), recipe.IsLarge ? 1.05f : dice.Range(0.55f, 0.72f));
        }
        else if (!isSandy && dice.Chance(0.22f))
        {
            Add(dice.Pick(Theme.Shrubs), Corner(), dice.Range(0.6f, 0.8f));
        }

        return plants;

        // Workers cross the middle of a cell, and walk through whatever stands there.
        Vector3 Corner() => recipe.IsLarge ? default : new(dice.Pick(-0.75f, 0.75f), 0f, 0.6f);

        void Add(Mesh mesh, Vector3 at, float scale)
        {
            // Seen from the south, a crown covers the ground north of its trunk.
            var foot = place + at.XZ();
            // A mesh 3 units high at scale 0.7 is taken to cover the ground up to 0.6 × 0.7 × 3 =
            // 1.26 units north of its foot.
            var crown = foot + Vector2.UnitY * 0.6f * scale * mesh.Bounds.Max.Y;
            // A plant too near a fixture is dropped, not moved, so a cell can end up with fewer
            // plants or none.
            if (regrowth.IsFree(foot) && regrowth.IsFree(crown))
            {
                plants.Add(ground.Plant(mesh, at.WithY(GroundPatches.Top), dice.Range(0f, 360f), scale).Transform);
            }
        }
    }

    /// <summary>Flowers grow in drifts of one colour, a few cells wide.</summary>
    private Mesh FlowersAt(Vector3 at)
    {
        // The sines add up to between -2 and 2, so drift runs from -0.04 to 1.04. Level positions
        // go in, so a drift carries on across neighbouring heaps.
        var drift = 0.5f + 0.27f * (MathF.Sin(0.37f * at.X + 0.21f * at.Z) + MathF.Sin(0.33f * at.Z - 0.17f * at.X));
        // Picks among the last four flowers, so the theme must have at least four. A drift of 0.5
        // gives 2 plus or minus 0.3, hence the second or third from the end; this jitter blurs the
        // borders between drifts.
        return Theme.Flowers[^Math.Clamp(1 + (int)(4f * drift + dice.Range(-0.3f, 0.3f)), 1, 4)];
    }

    private void Cover(Entity layer, IReadOnlyList<Mesh> patches)
    {
        foreach (var cell in recipe.Cells)
        {
            // Quarter turns vary the look and still keep a patch square with its cell.
            layer.Show("Patch", dice.Pick(patches), cell, yaw: 90f * dice.Range(0, 4)).CastsShadow = false;
        }
    }
}
