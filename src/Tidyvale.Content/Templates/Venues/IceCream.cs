/*
 * Builds an ice cream whose parts vanish one by one as its animator is triggered. Parts and
 * animator states share the names from PartOf, so each "next_stage" trigger enters the state that
 * shrinks the part of the same name. The last state also raises the event that tells the item it
 * is finished.
 */
namespace Tidyvale.Content.Templates.Venues;

/// <summary>The stall's ware: a cone that loses a scoop at each bite, and goes with the last.</summary>
public static class IceCream
{
    public const int Bites = 3;

    private const float BiteSeconds = 0.3f;

    private static readonly AnimatorController s_eating = Eating();

    public static Template<ServiceItem> Template { get; } =
        new(() =>
        {
            var root = new Entity("Ice cream");
            // The cone is the part of the last bite and the parent of the scoops, so the third
            // bite takes the cone and the last scoop together.
            var cone = root.Show(PartOf(Bites), StallArt.Cone, scale: 1.3f).Entity;
            cone.Show("Last scoop", StallArt.Scoops[0], Vector3.Up * 0.32f);
            cone.Show(PartOf(2), StallArt.Scoops[1], Vector3.Up * 0.54f);
            cone.Show(PartOf(1), StallArt.Scoops[2], Vector3.Up * 0.76f);
            var item = root.Add(new ServiceItem { animator = root.Add(new Animator(s_eating)) });
            item.animator.On(nameof(item.SetLastStageComplete), item.SetLastStageComplete);
            return item;
        });

    private static string PartOf(int bite) => FormattableString.Invariant($"Bite {bite}");

    private static StateGraph Eating()
    {
        var graph = new StateGraph().State(PartOf(0));
        var eaten = Clip.Once(BiteSeconds);
        for (var bite = 1; bite <= Bites; bite++)
        {
            var clip = eaten.Scale(PartOf(bite), (0f, 1f), (1f, 0f));
            graph.State(PartOf(bite), bite < Bites ? clip : clip.Event(1f, nameof(ServiceItem.SetLastStageComplete)));
            graph.Go(PartOf(bite - 1), PartOf(bite), When.Trigger("next_stage"), fade: 0f);
            // Carries the parts already eaten into the later clips. In bite 2, part 1 is held at
            // zero while part 2 shrinks from 1 to 0; without this, nothing in that clip would keep
            // the top scoop gone.
            eaten = eaten.Scale(PartOf(bite), _ => 0f);
        }

        return graph;
    }
}
