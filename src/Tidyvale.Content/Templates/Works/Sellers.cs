/*
 * Holds the ranks of sellers and builds a worker for each. A level counts from 1 and is the rank's
 * index plus one; Of, OutfitOf and Build all rely on this, and a level outside the table throws.
 * Static fields are initialised from top to bottom, so the apprentice must stay above the ranks,
 * and the ranks above the templates made from them.
 */
namespace Tidyvale.Content.Templates.Works;

/// <summary>The workers who load trucks, feed machines and work benches: one for each level of their card.</summary>
public static class Sellers
{
    private static readonly AnimatorController s_controller = WorkerBodies.OnFoot(("produce", Moves.Work));

    /// <summary>
    /// The higher ranks are copies of this with changes, so whatever they leave unset, such as the
    /// fourth rank's orange shirt, follows an edit here.
    /// </summary>
    private static readonly Outfit s_apprentice = new()
    {
        Shirt = Palette.Orange,
        Hat = Hat.Cap,
        HatColor = Palette.Orange,
    };

    /// <summary>
    /// The order is the level, so a rank put in the middle shifts those after it. Speed and load
    /// rise with each rank, and the top load of 10 equals the MaxVisibleObjects of a carried stock.
    /// </summary>
    private static readonly (Outfit Outfit, float Speed, int Load)[] s_ranks =
    [
        (s_apprentice, 3.6f, 3),
        (
            s_apprentice with
            {
                Hat = Hat.HardHat,
                HatColor = Palette.Yellow,
                Shirt = Palette.Cream,
                Vest = Palette.Orange,
                Skin = Outfit.SkinTones[2],
                Hair = Outfit.HairColors[1],
                Size = 1.03f,
            },
            4.1f,
            4
        ),
        (
            s_apprentice with
            {
                Hat = Hat.HardHat,
                HatColor = Palette.White,
                Vest = Palette.Yellow,
                Gloves = Palette.Wood,
                HairStyle = HairStyle.Ponytail,
                Hair = Outfit.HairColors[3],
                Backpack = Palette.Wood,
                Size = 1.07f,
            },
            4.6f,
            6
        ),
        (
            s_apprentice with
            {
                Hat = Hat.Top,
                HatColor = Palette.Ink,
                Tie = Palette.Red,
                Gloves = Palette.White,
                Moustache = true,
                Skin = Outfit.SkinTones[3],
                Hair = Outfit.HairColors[1],
                Girth = 1.2f,
                Size = 1.11f,
            },
            5.2f,
            8
        ),
        (
            s_apprentice with
            {
                Hat = Hat.Crown,
                HatColor = Palette.Yellow,
                Cape = Palette.Red,
                Pauldrons = Palette.Yellow,
                Gloves = Palette.White,
                HairStyle = HairStyle.Curly,
                Hair = Outfit.HairColors[2],
                Girth = 1.25f,
                Size = 1.17f,
            },
            5.8f,
            10
        ),
    ];

    /// <summary>
    /// One template for each rank, so a new rank gets its own without a change here. The lambda
    /// puts off Build until the template calls it.
    /// </summary>
    private static readonly Template<Worker>[] s_templates =
    [
        .. s_ranks.Select((_, rank) => new Template<Worker>(() => Build(rank + 1))),
    ];

    /// <summary>The worker of a card level, from 1 to 5. Its job filter is empty until it is hired.</summary>
    public static Template<Worker> Of(int level) => s_templates[level - 1];

    /// <summary>
    /// The forklift driver borrows level 2 and changes its size with a copy, which leaves the rank
    /// as it is.
    /// </summary>
    public static Outfit OutfitOf(int level) => s_ranks[level - 1].Outfit;

    internal static Worker Build(int level)
    {
        var (outfit, speed, load) = s_ranks[level - 1];
        var root = new Entity($"Seller {level}");
        _ = new Person(root, outfit);
        var worker = root.AddWorker(s_controller, root.CarryStock(load), speed);
        worker.WorkerLevel = level;
        // Level 1 gives 0.85 + 0.15 = 1, the plain speed, and level 5 gives 1.6.
        worker.StockInteractionSpeedMultiplier = 0.85f + 0.15f * level;
        worker.AddBoostSigns();
        return worker;
    }
}
