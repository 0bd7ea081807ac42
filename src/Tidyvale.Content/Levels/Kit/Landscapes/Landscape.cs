/*
 * Fills the country around the levels with ground, water, roads, cottages, plants and shore props,
 * all under one root entity. Build runs the steps in order on a private instance. They share
 * _taken, the rectangles to keep free, which RoomAt measures against; cottages add theirs before
 * the woods and flowers are planted. Terrain supplies the shore, heights and theme, and Spots the
 * candidate places that the planting steps accept or reject.
 */
namespace Tidyvale.Content.Levels.Kit.Landscapes;

/// <summary>The country around a scene's levels, wide enough that the world never ends in view.</summary>
public sealed class Landscape
{
    /// <summary>Woods grow this far from the levels, which is as far as the widest view reaches.</summary>
    private static readonly Vector2 s_woodsReach = new(24f, 44f);

    private static readonly Vector2 s_flowersReach = new(9f, 16f);
    private static readonly Mesh[] s_cottages =
    [
        Props.Cottage(Palette.Red),
        Props.Cottage(Palette.Blue),
        Props.Cottage(Palette.Orange),
    ];

    private readonly Entity _root;
    private readonly Terrain _terrain;
    /// <summary>
    /// Copied from the clearings at construction, so one added to the caller's collection
    /// afterwards has no effect here.
    /// </summary>
    private readonly List<Region> _taken;
    /// <summary>
    /// Shared by all the steps, which draw from it in turn: adding, dropping or moving a draw
    /// changes what the later ones get.
    /// </summary>
    private readonly Dice _dice = new(7);

    private Landscape(Entity root, Terrain terrain, IEnumerable<Region> clearings)
    {
        (_root, _terrain, _taken) = (root, terrain, [.. clearings]);
        for (var i = 0; i < terrain.Levels.Length; i++)
        {
            _taken.AddRange([terrain.Levels[i].Ground, terrain.RoadOf(i).Grown(0.3f), terrain.LaneOf(i)]);
        }
    }

    private Theme Theme => _terrain.Theme;

    /// <param name="levels">From south to north.</param>
    /// <param name="clearings">More ground to leave bare than that of the levels and roads.</param>
    public static void Build(Scene scene, Theme theme, PlacedPlan[] levels, IEnumerable<Region> clearings)
    {
        var landscape = new Landscape(scene.Add("Landscape"), new Terrain(theme, levels), clearings);
        landscape.LayGround();
        landscape.CloseBays();
        landscape.BuildCottages();
        landscape.PlantWoods();
        landscape.PlantVerges();
        landscape.DressShore();
        // Comes last so that it reaches the views added by every step above, inactive ones
        // included.
        landscape._root.GetAllInChildren<MeshView>(includeInactive: true).ForEach(view => view.IsStatic = true);
    }

    private void LayGround()
    {
        _root.Show("Land", GroundMeshes.Land(_terrain)).CastsShadow = false;
        _root.Show("Water", GroundMeshes.Water(_terrain)).Material = new Material { Water = true };
        _root.Show("Roads", RoadMeshes.Surfaces(_terrain)).CastsShadow = false;
        _root.Show("Bridges", RoadMeshes.Bridges(_terrain));
    }

    private void CloseBays()
    {
        foreach (var ground in _terrain.Levels.Where(level => level.Plan.Bay is not null).Select(level => level.Ground))
        {
            // Obstacles one unit deep, one unit apart, form a closed wall along the winding shore.
            // The first begins exactly RoadWidth north of the level's south edge, leaving that
            // strip open.
            for (var north = ground.Min.Y + LevelPlan.RoadWidth + 0.5f; north < ground.Max.Y; north++)
            {
                // The blocked width, from the level's west edge to the middle of the beach. With
                // that edge at -10, the bank at -6 and a beach of 2, it is 3, and the obstacle
                // covers -10 to -7. Zero or less means the shore lies outside the level here.
                var wet = _terrain.BankAt(north) - Theme.BeachWidth / 2f - ground.Min.X;
                if (wet > 0f)
                {
                    _root.Add(
                        new NavObstacle { Center = new(ground.Min.X + wet / 2f, 0f, north), Size = new(wet, 1f, 1f) }
                    );
                }
            }
        }
    }

    private void BuildCottages()
    {
        foreach (var level in _terrain.Levels)
        {
            var at = new Vector2(level.Plan.LaneX + 5.6f, level.RoadZ + 6f);
            if (RoomAt(at) > 2.5f)
            {
                var cottage = _root.Show("Cottage", _dice.Pick(s_cottages), at.OnGround(), yaw: 18f);
                cottage.Entity.Emitter(ParticleLooks.Smoke, new(1.2f, 4.4f, 0.5f), playing: true);
                // Keeps the later planting steps from growing anything through the cottage.
                _taken.Add(Region.Around(at, new(4.6f, 4f)));
            }
        }
    }

    private void PlantWoods()
    {
        foreach (var at in Spots(spacing: 2.9f, s_woodsReach))
        {
            // A tree hides the ground north of it, so it needs room there too.
            var room = MathF.Min(RoomAt(at), RoomAt(at + new Vector2(0f, 2.6f)));
            // Swings by 0.6 either way over about nine units, which makes groves and glades: a
            // WoodThickness of 0.5 gives chances from below zero to above one.
            var thickness = Theme.WoodThickness + 0.6f * Terrain.Noise(at / 9f + new Vector2(40f));
            if (room > 1.2f && _terrain.Inland(at) > 0.7f && _dice.Chance(thickness))
            {
                Plant(KindAt(Theme.Woodland, at), at, _dice.Range(0.8f, 1.2f));
            }
            else if (RoomAt(at) > 0.9f && _terrain.Inland(at) > 0.8f && _dice.Chance(0.45f))
            {
                // Reached by spots too cramped for a tree and also by those where the tree's roll
                // failed, so glades get some undergrowth too.
                Undergrow(at);
            }
        }
    }

    private void Undergrow(Vector2 at)
    {
        if (_dice.Chance(0.75f))
        {
            Plant(_dice.Pick(Theme.Shrubs), at, _dice.Range(0.75f, 1.15f));
        }
        else
        {
            // Rock is listed twice to make it twice as likely as a stump. Overall, a sixth of the
            // undergrowth is rocks and a twelfth stumps.
            Put(_dice.Pick(Props.Rock, Props.Rock, Props.Stump), at, _terrain.HeightAt(at), _dice.Range(0.6f, 1.1f));
        }
    }

    private void PlantVerges()
    {
        foreach (var at in Spots(spacing: 1.35f, s_flowersReach))
        {
            // Runs from -0.11 to 0.79, so flowers gather in drifts with bare ground between them.
            var drift = 0.34f + 0.45f * Terrain.Noise(at / 3.5f);
            if (_dice.Chance(drift) && RoomAt(at) > 0.35f && _terrain.Inland(at) > 0.3f)
            {
                // Doubling the position halves the size of the patches of one kind, compared with
                // those of the trees.
                Plant(KindAt(Theme.Flowers, at * 2f), at, _dice.Range(0.85f, 1.25f));
            }
        }
    }

    private void DressShore()
    {
        for (var north = _terrain.South; north < _terrain.North; north += _dice.Range(2f, 5f))
        {
            var waterline = new Vector2(_terrain.BankAt(north) - Theme.BeachWidth, north);
            if (RoomAt(waterline) > 1.8f)
            {
                var (mesh, offshore) = _terrain.IsCoast ? SeasideThing() : BrooksideThing();
                // Offshore counts westwards from the waterline. A negative one lands on the beach,
                // so it gets a height on the sand instead of just above the water.
                Put(
                    mesh,
                    waterline - new Vector2(offshore, 0f),
                    offshore < 0f ? -0.15f : Terrain.WaterLevel + 0.02f,
                    1f
                );
            }
        }
    }

    private (Mesh Mesh, float Offshore) BrooksideThing() =>
        _dice.Pick(
            (Plants.Reeds, 0.1f),
            (Plants.Reeds, Theme.WaterWidth),
            (Plants.LilyPads, 1.1f),
            (Plants.LilyPads, Theme.WaterWidth - 1.1f),
            (Props.Pebbles, -0.2f),
            (Props.Rock, 0.3f)
        );

    /// <summary>
    /// The sailboat's distance is drawn on every call, whichever thing is picked, since the
    /// arguments are evaluated first.
    /// </summary>
    private (Mesh Mesh, float Offshore) SeasideThing() =>
        _dice.Pick(
            (Props.Rock, 0.5f),
            (Props.Pebbles, -0.8f),
            (Props.Pebbles, -1.6f),
            (Plants.DuneGrass, -2f),
            (Plants.DuneGrass, -1.7f),
            (Props.Rowboat, 2.2f),
            (Props.Sailboat, _dice.Range(4f, 12f))
        );

    /// <summary>A jittered grid over the levels and as far around them as is given.</summary>
    private IEnumerable<Vector2> Spots(float spacing, Vector2 reach)
    {
        var east = _terrain.Levels.Max(level => level.Plan.HalfWidth) + reach.X;
        for (
            var z = _terrain.Levels[0].Ground.Min.Y - reach.Y;
            z < _terrain.Levels[^1].Ground.Max.Y + reach.Y;
            z += spacing
        )
        {
            for (var x = -east; x < east; x += spacing)
            {
                // Yielded lazily, so these draws alternate with the caller's own. The jitter stays
                // under half the spacing, which keeps neighbours from landing on each other.
                yield return new Vector2(x, z) + _dice.InsideUnitCircle * spacing * 0.45f;
            }
        }
    }

    /// <summary>Plants keep company with their own kind, with a stranger here and there.</summary>
    private Mesh KindAt(IReadOnlyList<Mesh> kinds, Vector2 at) =>
        _dice.Chance(0.45f)
            ? _dice.Pick(kinds)
            : kinds[(int)((Terrain.Noise(at / 12f) + 1f) * kinds.Count) % kinds.Count];

    /// <summary>
    /// Distance to the nearest taken rectangle, and zero inside one: a point 3 east and 4 north of
    /// a corner has 5.
    /// </summary>
    private float RoomAt(Vector2 at) =>
        _taken.Min(region => Vector2.Distance(at, Vector2.Clamp(at, region.Min, region.Max)));

    private void Plant(Mesh plant, Vector2 at, float scale) =>
        _root.Plant(plant, at.OnGround(_terrain.HeightAt(at)), _dice.Range(0f, 360f), scale);

    private void Put(Mesh prop, Vector2 at, float height, float scale) =>
        _root.Show("Prop", prop, at.OnGround(height), _dice.Range(-40f, 40f), scale);
}
