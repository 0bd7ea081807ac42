using Tidyvale.Content.Levels.Kit;
using Tidyvale.Content.Levels.Kit.Advancement;
using Tidyvale.Content.Templates.MapViews;

namespace Tidyvale.Content.Checks;

/// <summary>
/// What a level offers must be in view from where its camera can go, and a place that the camera flies to, to show
/// what it offers, must be one where it can stand: else it stops short, and what it shows is left at the rim.
/// </summary>
internal static class ViewCheck
{
    /// <summary>A point may lie so far beyond where the view can go: signs and models reach out of their place.</summary>
    private const float Leeway = 0.5f;

    /// <summary>The share of the screen's height that the HUD's buttons cover at its foot, and about as much at its head.</summary>
    private const float HudShare = 0.12f;

    /// <summary>Half the width of a decoration place.</summary>
    private const float PlaceHalfWidth = 2f;

    public static IEnumerable<string> Faults(ContentInventory content)
    {
        var reach = MapCamera.GroundReach(MapCamera.PlayZoom);
        var clear = new Vector2(0f, 2f * reach.Y * HudShare);
        var levels = content.Placed<ViewBorders>().Select(entry => entry.Thing).ToList();
        foreach (var (thing, where) in content.Placed<Component>())
        {
            if (Offered(thing) is not { } place || LevelOf(levels, thing) is not { } borders)
            {
                continue;
            }

            if (Overshoot(borders, place.Position, clear) is { } beyond)
            {
                yield return $"{where}: it stands {beyond:0.#} beyond where the view shows it clear of the HUD, "
                    + $"by its {Side(borders, place.Position, clear)} border.";
            }

            if (FlightOf(thing) is { } target && Shortfall(borders, place.Position, target.Position, reach) is { } miss)
            {
                yield return $"{where}: the view that shows it stops {miss}.";
            }
        }
    }

    /// <summary>Where something is offered: a zone for sale, a building's level, a decoration place, a kiosk.</summary>
    private static Transform? Offered(Component thing) =>
        thing switch
        {
            BuyZoneSetupper { trashField: var field } => field.Transform,
            DecorationsSelector place => place.Transform,
            ButtonOpenScree opener => opener.Transform,
            DecorationPlaces.KioskButton kiosk => kiosk.Transform,
            _ => null,
        };

    /// <summary>Where the camera looks when the thing is offered.</summary>
    private static Transform? FlightOf(Component thing) => thing is DecorationsSelector place ? place.viewPoint : null;

    private static ViewBorders? LevelOf(List<ViewBorders> levels, Component thing) =>
        thing.GetInParents<Facility>() is { } level
            ? levels.Find(borders => borders.Entity.Scene == thing.Entity.Scene && borders.Level == level)
            : null;

    /// <summary>
    /// Where the view falls short of showing a place as its flight means to: it stands as near to the target as it
    /// can, so the place sinks or rises by as much as it is held back north and south, and must stay within the sides.
    /// </summary>
    private static string? Shortfall(ViewBorders borders, Vector3 place, Vector3 target, Vector2 reach)
    {
        var (min, max) = Range(borders, reach);
        var stand = new Vector2(Math.Clamp(target.X, min.X, max.X), Math.Clamp(target.Z, min.Y, max.Y));
        var held = MathF.Abs(stand.Y - target.Z);
        var aside = MathF.Abs(place.X - stand.X) - (reach.X - PlaceHalfWidth);
        return held > Leeway ? $"{held:0.#} short of {target} at the {Side(borders, target, reach)} border"
            : aside > Leeway ? $"with its place {aside:0.#} beyond the {Side(borders, target, reach)} side of the view"
            : null;
    }

    /// <summary>How far a point lies beyond the borders, drawn in by <paramref name="inset"/>; null within them.</summary>
    private static float? Overshoot(ViewBorders borders, Vector3 point, Vector2 inset)
    {
        var (min, max) = Range(borders, inset);
        var beyond = MathF.Max(
            MathF.Max(min.X - point.X, point.X - max.X),
            MathF.Max(min.Y - point.Z, point.Z - max.Y)
        );
        return beyond > Leeway ? beyond : null;
    }

    private static string Side(ViewBorders borders, Vector3 point, Vector2 inset = default)
    {
        var (min, max) = Range(borders, inset);
        return point.Z < min.Y ? "south"
            : point.Z > max.Y ? "north"
            : point.X < (min.X + max.X) / 2f ? "west"
            : "east";
    }

    private static (Vector2 Min, Vector2 Max) Range(ViewBorders borders, Vector2 inset) =>
        (
            new(borders.West.Position.X + inset.X, borders.South.Position.Z + inset.Y),
            new(borders.East.Position.X - inset.X, borders.North.Position.Z - inset.Y)
        );
}
