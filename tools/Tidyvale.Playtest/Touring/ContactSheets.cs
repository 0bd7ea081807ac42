/*
 * Finds meshes and icon sprites by reflection over the static fields of the content assembly, and
 * saves them as PNG sheets with their names. Take gathers each kind through Kept, loads one scene
 * per page, which LayOut fills, and steps the run once so that the window can save the page. It
 * needs no GameSession, but it loads its scenes into the shared World.
 */
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;
using Tidyvale.Desktop.Windowing;

namespace Tidyvale.Playtest.Touring;

/// <summary>Sheets that show every model and icon that the content keeps in a static member.</summary>
public static class ContactSheets
{
    private const int Columns = 5;
    private const int Rows = 8;
    private const float Cell = Screen.Width / (float)Columns;

    public static void Take(GameWindow window, string folder)
    {
        using var run = new Run();
        Take("models", [.. Kept<Mesh>().Select(model => (model.Name, (Sprite)new ModelSprite(model.Value)))]);
        Take("icons", [.. Kept<IconSprite>().Select(icon => (icon.Name, (Sprite)icon.Value))]);

        void Take(string title, (string Name, Sprite Picture)[] pictures)
        {
            // A page holds 5 times 8, so 40 pictures; 41 of them give two files, numbered from 1.
            foreach (var (page, onPage) in pictures.Chunk(Columns * Rows).Index())
            {
                World.LoadNow(new SceneDefinition(title, scene => LayOut(scene, onPage)));
                run.Step(0f, () => window.SavePicture(Path.Combine(folder, $"sheet-{title}-{page + 1}.png")));
            }
        }
    }

    private static void LayOut(Scene scene, (string Name, Sprite Picture)[] pictures)
    {
        var sheet = scene.Adopt(Canvas.Overlay("Sheet")).AddPanel(null).Tinted(Palette.Paving);
        foreach (var (index, (name, picture)) in pictures.Index())
        {
            // Rows go down from the top, hence the minus: index 7 falls in column 2 of row 1, so x
            // is two cells and y is minus one eighth of the screen's height.
            var cell = sheet
                .UiChild(name)
                .Sized(Cell, Screen.Height / Rows)
                .At(Anchors.TopLeft, index % Columns * Cell, -(index / Columns) * Screen.Height / Rows);
            cell.AddIcon(picture, Cell - 30f).At(Anchors.Top, 0f, -8f);
            cell.AddText(name, 22f, Cell).At(0f, -100f);
        }
    }

    /// <summary>
    /// The declared type is checked before a field is read, and the value once more after, because
    /// a field of a base type may hold something else. A collection gives one entry for each
    /// element, all under the field's name, and null gives none. Types with open generic parameters
    /// are skipped, as their static fields cannot be read.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Kept<T>() =>
        from type in typeof(Campaign).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let shared = IsShared(field)
        let held = shared ? field.FieldType.GetGenericArguments()[0] : field.FieldType
        where held.IsAssignableFrom(typeof(T)) || held.IsAssignableTo(typeof(IEnumerable<T>))
        let value = shared ? SharedValue(field) : field.GetValue(null)
        from one in value is T single ? [single] : value as IEnumerable<T> ?? []
        select (shared ? SharedName(type, field) : Regex.Replace(field.Name, "^s_|^<|>.*", ""), one);

    private static bool IsShared(FieldInfo field) =>
        field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(SharedModel<>);

    // Made now if it has not been yet.
    private static object? SharedValue(FieldInfo field) =>
        field.FieldType.GetProperty(nameof(SharedModel<>.Value))!.GetValue(field.GetValue(null));

    // Named as the property that gives it, where there is one.
    private static string SharedName(Type type, FieldInfo field)
    {
        // The first two characters are cut without a look, so such a field's name must begin with
        // s_. For s_chair the result is Chair if the type has that static property, else chair.
        var name = field.Name["s_".Length..];
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        return type.GetProperty(name, anyStatic | BindingFlags.IgnoreCase)?.Name ?? name;
    }
}
