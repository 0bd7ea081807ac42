/*
 * Plays a level until many templates have instances put away for reuse, then checks that a reused
 * instance equals a newly built one. The test first drives the scene and its screens, then gathers
 * the templates that hold kept instances and asserts that the expected kinds are among them.
 * Compare builds from each template until renewed and new instances of the same variant exist, and
 * Comparison walks each such pair by reflection. A last step checks that a renewed instance holds
 * no object that another instance of the template holds too. Differences are gathered as text and
 * reported together.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Tidyvale.Tests.Game.Venues;

namespace Tidyvale.Tests.Content.Templates;

/// <summary>
/// Every template whose instances are kept: one that has played and is renewed must be, field for field, what a new
/// build of it is, so that a field that renewal would leave as the last use left it fails here. Only what a class
/// declares it keeps (<see cref="KeepsAttribute"/>) may differ.
/// </summary>
public sealed class RenewalTests : VenueTest
{
    /// <summary>
    /// DeclaredOnly gives the fields of one class at a time. Reflection does not return a base
    /// class's private fields from a derived type, so the walkers climb BaseType themselves, and
    /// this flag keeps inherited fields from being seen twice.
    /// </summary>
    private const BindingFlags AllFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void EveryKeptInstanceIsRenewedAsAFreshBuildOfItsTemplate()
    {
        // Each piece of this level is here to bring some kind of template into play; removing one
        // can make an assertion on the kept templates below fail.
        BootWith(level =>
        {
            level.Dock(x: 0f);
            level.TrashGrid("pp", at: new(16f, 24f));
            level.PassersBy();
            level.ServiceBuilding("shop", Shops.Florist, new(8f, -4f), pay: 10, interval: 1f);
            level.MarketStall("stall", new(-6f, -4f), pay: 10);
            level.Carousel("carousel", new(0f, 8f), pay: 10);
            level.Hiring([WorkerCards.Metal()], [WorkerCards.Paper().At(10)]);
            level.Quests(0, q => [q.Earn(1, reward: 1)]);
        });
        Mill.Outputs[0].OutputStock.AddNew(Goods.Cardboard.Item, Mill.Transform.Position, 60);
        Facility.Instance!.SampleTradeWorker!.Instantiate(default, Quaternion.Identity);
        Find<RandomPeopleGenerator>().IntervalFromCleanedPercent = Curve.Constant(1f);
        World.FindAll<TrashNode>().Take(3).ToList().ForEach(heap => heap.ClearNode());
        // Long enough for visitors and goods to come, be used and be put away, since only
        // instances that have been let go can be renewed.
        Play(240f);

        // The metal worker, who found none of his kind, leaves, and his bubble is kept.
        WorkerMerger.CurrentMerger!.CardsInHand[0].DismissWorker();
        Play(1f);

        // A claim's money pop-up, the hiring panel's offers and the element of a card merged away are kept too.
        Tap(Named("Quests button"));
        Play(0.5f);
        Tap(Find<QuestCard>().btnTakeReward);
        Tap(Find<QuestsScreen>().GetAllInChildren<Transform>().First(place => place.Name == "Close button"));
        Play(0.6f);
        Tap(UIProvider.Hud.mergeButton);
        Play(0.5f);
        var cards = Find<MergeWorkersScreen>();
        Tap(cards.hireWorkersBtn);
        Play(0.5f);
        Tap(cards.buyWorkersPanel.GetAllInChildren<Transform>().First(place => place.Name == "Close button"));
        var merger = WorkerMerger.CurrentMerger;
        var paper = MergeCardsGlobalStorage.Required.GetCard("paper-1");
        // Two cards of the same kind are needed for the merge that follows.
        merger.SpawnTutorWorker(paper, default, false);
        merger.SpawnTutorWorker(paper, default, false);
        Play(0.5f);
        // Drags the last card onto the one before it. The order matters: press on the first card,
        // hold for 0.35 seconds, move while still pressed, and release only over the second.
        InputFeed.Move(merger.CardsInInventory[^1].MyCardRoot!.MyRect.ScreenCenter);
        InputFeed.Press();
        Play(0.35f);
        InputFeed.Move(merger.CardsInInventory[^2].MyCardRoot!.MyRect.ScreenCenter);
        Play(0.5f);
        InputFeed.Release();
        Play(4f);
        // Proves that the drag did merge the two paper-1 cards. Without it, a failed drag would
        // show only later, as a missing kept template.
        Assert.Equal("paper-2", merger.CardsInInventory[^1].MyModel.Id);

        // Inactive components are included because kept instances are switched off. OfType drops
        // entities without a template, and the Keeper count leaves out templates with nothing to
        // renew, for which Compare would find no first kept instance.
        var kept = World
            .FindAll<Component>(includeInactive: true)
            .Select(component => component.Entity.Template)
            .OfType<Template>()
            .Where(template => template.IsKept && template.Keeper.Count > 0)
            .Distinct()
            .ToList();
        // These assertions guard the coverage: if the scene stopped producing one of these kinds,
        // the comparison would pass without having looked at it.
        Assert.Contains(kept, template => template.PrototypeEntity.Get<Docker>() is not null);
        Assert.Contains(kept, template => template.PrototypeEntity.Get<ServiceCustomer>() is not null);
        Assert.Contains(kept, template => template.PrototypeEntity.Get<MarketCustomer>() is not null);
        Assert.Contains(kept, template => template.PrototypeEntity.Get<CarouselCustomer>() is not null);
        Assert.Contains(kept, template => template.PrototypeEntity.Get<ProductItem>() is not null);
        Assert.Contains(kept, template => template.PrototypeEntity.Get<DelayAndScaleDown>() is not null);
        Assert.Contains(kept, template => template.PrototypeEntity.Name == "No trash");
        Assert.Contains(kept, template => template.PrototypeEntity.Get<UI_PopupLabel>() is not null);
        Assert.Contains(kept, template => template.PrototypeEntity.Get<BuyWorkerCard>() is not null);
        Assert.Contains(kept, template => template.PrototypeEntity.Get<DragableCard>() is not null);
        // Walkers who are not customers have no component asked for here that is theirs alone, so
        // they are told by the fade they have and the two visitor components they lack.
        Assert.Contains(
            kept,
            template =>
                template.PrototypeEntity.Get<VisitorFade>() is not null
                && template.PrototypeEntity.Get<VenueVisitor>() is null
                && template.PrototypeEntity.Get<ServiceCustomer>() is null
        );

        // Templates are all compared before the assertion, so one failure message holds the faults
        // of every one.
        var faults = kept.SelectMany(Compare).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Builds the template until every kept one has been renewed and a new one of its variant stands beside it, and
    /// compares each with that new one: any of them, not only the first that was built, must be as new.
    /// </summary>
    private static IEnumerable<string> Compare(Template template)
    {
        // Taken before the first build, because membership in this set is what later tells a
        // renewed instance from a new one. The set also folds the several components of one entity
        // into a single entry.
        var keptOnes = World
            .FindAll<Component>(includeInactive: true)
            .Select(component => component.Entity)
            .Where(entity => entity.Template == template && !entity.ActiveSelf)
            .ToHashSet();
        var parent = keptOnes.First().Transform.Parent;
        var renewed = new List<(int Variant, Entity Instance)>();
        var fresh = new Dictionary<int, Entity>();
        var dice = DiceOfTheRun();
        var throws = typeof(Dice).GetField("_state", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var before = throws.GetValue(dice);
        // The bound ends the search if no match turns up. With 3 kept instances there are at most
        // 67 builds: enough to use up the 3 and still have 64 tries at a new one of the right
        // variant.
        var builds = template.Keeper.Count + 64;
        for (var build = 0; build < builds; build++)
        {
            // Each build throws the same dice, so that what they choose, such as a truck's paint, is the same.
            throws.SetValue(dice, before);
            var instance = template.InstantiateEntity(parent);
            var variant = template.VariantOf(instance);
            if (keptOnes.Contains(instance))
            {
                renewed.Add((variant, instance));
            }
            else
            {
                // Only the first new instance of each variant is kept as the model; later ones of
                // that variant are ignored.
                fresh.TryAdd(variant, instance);
            }

            // Stops once each instance renewed so far has a new one of its variant. With variants
            // 0 and 1 renewed and only a new 0 built, the loop goes on until a new 1 appears.
            if (renewed.Count > 0 && renewed.TrueForAll(pair => fresh.ContainsKey(pair.Variant)))
            {
                var faults = new List<string>();
                foreach (var (look, again) in renewed)
                {
                    // A Comparison serves one pair only, since it remembers what it has visited;
                    // the fault list is shared by the pairs. Trees must run before NoneShared,
                    // which checks the objects that Trees has recorded.
                    var comparison = new Comparison(fresh[look], again, faults);
                    comparison.Trees(fresh[look].Transform, again.Transform, template.PrototypeEntity.Name);
                    comparison.NoneShared(Others(template, again));
                }

                // Paths start with the template's name, not the instance's, so the same fault in
                // several instances gives the same text and is reported once.
                return faults.Distinct();
            }
        }

        // Running out of builds counts as a fault, so a template that could not be compared does
        // not pass unnoticed.
        return [$"{template.PrototypeEntity.Name}: no renewed one and new one of the same look were built"];
    }

    /// <summary>Every object that the template's other instances hold, a few steps deep.</summary>
    private static HashSet<object> Others(Template template, Entity renewed)
    {
        // Compares by reference, since two separate objects with equal contents are not shared.
        var held = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var others = World
            .FindAll<Component>(includeInactive: true)
            .Where(component => component.Entity.Template == template && component.Entity != renewed)
            .Select(component => component.Entity)
            .Distinct();
        foreach (var other in others)
        {
            foreach (var component in other.GetAllInChildren<Component>(includeInactive: true))
            {
                Gather(component, held, depth: 0);
            }
        }

        return held;
    }

    private static void Gather(object thing, HashSet<object> held, int depth)
    {
        // Stops at Component, so the fields of the engine's base class are not gathered.
        for (var level = thing.GetType(); level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(AllFields))
            {
                // Value types are skipped because reading one by reflection boxes it into a new
                // object each time, which could never match by reference. Scene objects are
                // skipped because Comparison judges them by their place in the tree.
                if (field.GetValue(thing) is { } value && !value.GetType().IsValueType && value is not SceneObject)
                {
                    // Add returns false for an object already held, which ends cycles. Depth
                    // starts at 0 and the last step down is taken from 2, so objects up to four
                    // references away from a component are held.
                    if (held.Add(value) && depth < 3)
                    {
                        Gather(value, held, depth + 1);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Reads the dice through private members by name, so renaming s_dice, or _state in Compare,
    /// breaks this test at run time and not at compile time.
    /// </summary>
    private static Dice DiceOfTheRun()
    {
        var local = typeof(Rng).GetField("s_dice", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        return (Dice)local.GetType().GetProperty("Value")!.GetValue(local)!;
    }

    /// <summary>Walks a new tree and a renewed one side by side and notes where they differ.</summary>
    private sealed class Comparison(Entity fresh, Entity renewed, List<string> faults)
    {
        /// <summary>
        /// Pairs already walked, so that objects which refer to each other do not send the walk
        /// round in circles.
        /// </summary>
        private readonly HashSet<(object, object)> _visited = [];

        // What the renewed one holds where a new one holds an object of its own: its own as well, not another's.
        private readonly Dictionary<object, string> _own = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// True while the fields of a mesh, sprite or clip are walked. Objects met there are not
        /// recorded as the instance's own, since art may be shared.
        /// </summary>
        private bool _inArt;

        /// <summary>
        /// Needs Trees to have filled _own first; before that it has nothing to check and reports
        /// nothing.
        /// </summary>
        public void NoneShared(HashSet<object> others)
        {
            foreach (var (thing, path) in _own)
            {
                Note(path + " shared with another instance", !others.Contains(thing), thing, thing);
            }
        }

        public void Trees(Transform made, Transform again, string path)
        {
            Note(
                path + " placement",
                made.LocalPosition == again.LocalPosition
                    && made.LocalRotation == again.LocalRotation
                    && made.LocalScale == again.LocalScale
            );
            // The root's own active state is let off; below it, each entity must be on or off as
            // in the new build.
            Note(path + " on", made.Entity.ActiveSelf == again.Entity.ActiveSelf || made.Entity == fresh);
            var (mine, theirs) = (made.Entity.Components.ToList(), again.Entity.Components.ToList());
            // Component order counts as well as type, because the loop below pairs them by
            // position.
            Note(path + " components", mine.Select(c => c.GetType()).SequenceEqual(theirs.Select(c => c.GetType())));
            foreach (var (component, other) in mine.Zip(theirs))
            {
                var at = $"{path}/{component.GetType().Name}";
                Note(at + " enabled", component.Enabled == other.Enabled);
                Fields(component, other, component.GetType(), at, depth: 0);
            }

            Note(path + " children", made.Children.Count == again.Children.Count);
            // The shorter list sets the bound: a difference in number is already noted, and the
            // children both have are still compared.
            for (var i = 0; i < Math.Min(made.Children.Count, again.Children.Count); i++)
            {
                Trees(made.Children[i], again.Children[i], $"{path}/{made.Children[i].Name}");
            }
        }

        private void Fields(object made, object again, Type type, string path, int depth)
        {
            for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            {
                if (level == typeof(Component) || level == typeof(SceneObject))
                {
                    return;
                }

                // A name in the attribute may mean a field or an auto-property. For "Count", both
                // a field Count and the compiler's <Count>k__BackingField are passed over.
                var kept = level.GetCustomAttribute<KeepsAttribute>()?.Fields ?? [];
                foreach (var field in level.GetFields(AllFields))
                {
                    if (!kept.Any(name => field.Name == name || field.Name == $"<{name}>k__BackingField"))
                    {
                        Same(field.GetValue(made), field.GetValue(again), $"{path}.{field.Name}", depth);
                    }
                }
            }
        }

        private void Same(object? made, object? again, string path, int depth)
        {
            // The same reference, or null on both sides, needs no further look. Values at depths 0
            // to 6 are compared, and the walk goes no deeper.
            if (ReferenceEquals(made, again) || depth > 6)
            {
                return;
            }

            // Both null has returned above, so this is one null against an object, or two
            // different types, whose fields could not be paired.
            if (made is null || again is null || made.GetType() != again.GetType())
            {
                Note(path, false, made, again);
                return;
            }

            // Art is shared and never changed, though a model let go may be made again, the same, for a new one.
            if (made is Mesh or Sprite or AudioClip && !_inArt)
            {
                _inArt = true;
                Fields(made, again, made.GetType(), path, depth + 1);
                _inArt = false;
                return;
            }

            // Records what the renewed instance should hold for itself, for NoneShared to check.
            // TryAdd keeps the first path by which an object was reached.
            if (made is not (string or SceneObject) && !made.GetType().IsValueType && !_inArt)
            {
                _own.TryAdd(again, path);
            }

            if (made is SceneObject mine && again is SceneObject theirs)
            {
                // Its own parts are the same part of each; anything else is the same object.
                var (a, b) = (PathIn(mine, fresh), PathIn(theirs, renewed));
                // Identical references have returned already, so a scene object outside the new
                // tree, whose path is null, is a different object here and counts as a fault.
                Note(path, a is not null && a == b, made, again);
            }
            else if (made is Routine routine && again is Routine its)
            {
                // The engine's own: what counts is whether it plays.
                Note(path + ".IsRunning", routine.IsRunning == its.IsRunning, routine.IsRunning, its.IsRunning);
            }
            else if (made is string || made.GetType().IsPrimitive || made.GetType().IsEnum)
            {
                Note(path, made.Equals(again), made, again);
            }
            else if (made is Delegate action && again is Delegate other)
            {
                // Two delegates match when they call the same method on matching targets. The
                // target is walked like any other value, so captured variables are compared too.
                Note(path, action.Method == other.Method, made, again);
                Same(action.Target, other.Target, path + ".Target", depth + 1);
            }
            else if (!_visited.Add((made, again)))
            {
                return;
            }
            else if (made is IEnumerable items && again is IEnumerable others)
            {
                // A collection by what it holds, in its order, not by how it has grown.
                var (these, those) = (items.Cast<object?>().ToList(), others.Cast<object?>().ToList());
                Note(path + ".Count", these.Count == those.Count, these.Count, those.Count);
                for (var i = 0; i < Math.Min(these.Count, those.Count); i++)
                {
                    Same(these[i], those[i], $"{path}[{i}]", depth + 1);
                }
            }
            else
            {
                // What is left, structs and plain objects, is compared field by field, one level
                // deeper.
                Fields(made, again, made.GetType(), path, depth + 1);
            }
        }

        /// <summary>
        /// Names a part by its place under the root, so that the same part of two trees gets the
        /// same text. A Foo that is the second component on the third child of the root's first
        /// child gives "0/2#Foo1"; a part that is not a component gets -1 for its index. The result
        /// is null if the climb never meets the root.
        /// </summary>
        private static string? PathIn(SceneObject part, Entity root)
        {
            var names = new List<string>();
            for (var at = part.Transform; at is not null; at = at.Parent)
            {
                if (at.Entity == root)
                {
                    var index = part is Component component ? part.Entity.Components.ToList().IndexOf(component) : -1;
                    return $"{string.Join("/", names)}#{part.GetType().Name}{index}";
                }

                names.Insert(0, at.SiblingIndex.ToString(CultureInfo.InvariantCulture));
            }

            return null;
        }

        /// <summary>
        /// Adds a line only when the two differ. Values that are null or not passed are printed as
        /// "none", so for placement or component faults the path carries the news.
        /// </summary>
        private void Note(string what, bool isSame, object? made = null, object? again = null)
        {
            if (!isSame)
            {
                faults.Add($"{what}: new {made ?? "none"}, renewed {again ?? "none"}");
            }
        }
    }
}
