/*
 * Turns a coin's index into its place in the pile and into the shares that time its bobbing. Coins
 * fill a row across, then the next row, then the layer above. Box and pyramid differ in how an
 * index is split into layers and how wide a layer is; Slot and PlaceInWave serve both.
 */
namespace Tidyvale.Game.Venues.Tips;

public sealed partial class Gratuity
{
    /// <summary>Cells across, layers and rows.</summary>
    public Vector3 stackCells;

    /// <summary>Distances across, between layers and between rows.</summary>
    public Vector3 spacing;

    /// <summary>Each layer is one cell narrower than the one below.</summary>
    public bool pyramidalCollapseX;

    private int Across => (int)stackCells.X;

    private int Rows => (int)stackCells.Z;

    /// <summary>
    /// Each row holds Across + ... + 1 coins over the layers: 4 across and 3 rows give 3 * 4 * 5 /
    /// 2 = 30.
    /// </summary>
    private int PyramidCapacity => Across < 2 ? Rows : Rows * Across * (Across + 1) / 2;

    // The pyramid's room also limits a box.
    private int Capacity => Math.Max(0, Math.Min(Across * (int)stackCells.Y * Rows, PyramidCapacity));

    public bool HasPlaceInPyramid(int count) => count <= PyramidCapacity;

    public Vector3 CornerPoint() => Corner(stackCells.X);

    public Vector3 CornerPointPyramidalX(int width) => Corner(width);

    public Vector3 PointInStack(int index)
    {
        var (layer, inLayer) = Math.DivRem(index, Across * Rows);
        return Slot(CornerPoint(), Across, layer, inLayer);
    }

    public Vector3 PointInStackPyramidal(int index)
    {
        var (layer, inLayer) = PyramidCell(index);
        return Slot(CornerPointPyramidalX(Across - layer), Across - layer, layer, inLayer);
    }

    public void IndexesPercentInit(int index, FlyGratuity coin) => PlaceInWave(coin, Math.DivRem(index, Across * Rows));

    public void IndexesPyramidalPercentInit(int index, FlyGratuity coin) => PlaceInWave(coin, PyramidCell(index));

    /// <summary>
    /// Takes off whole layers until the index fits. With 4 across and 3 rows, index 22 loses 12,
    /// then 9, and becomes place 1 of layer 2. The loop stops at the one-wide top layer.
    /// </summary>
    private (int Layer, int InLayer) PyramidCell(int index)
    {
        var layer = 0;
        for (; layer < Across - 1 && index >= (Across - layer) * Rows; layer++)
        {
            index -= (Across - layer) * Rows;
        }

        return (layer, index);
    }

    /// <summary>
    /// Starts half a row to the left: at spacing 1, four cells begin 1.5 units left and three begin
    /// 1, which insets each pyramid layer by half a cell.
    /// </summary>
    private Vector3 Corner(float width) =>
        Transform.Position
        - Transform.Right * ((width - 1f) * spacing.X / 2f)
        + Transform.Forward * ((stackCells.Z - 1f) * spacing.Z / 2f);

    private Vector3 Slot(Vector3 corner, int width, int layer, int inLayer)
    {
        var (row, column) = Math.DivRem(inLayer, width);
        return corner
            + Transform.Forward * (spacing.Z * row * (Transform.LocalScale.Z < 0f ? -1f : 1f))
            + Transform.Right * (spacing.X * column * (Transform.LocalScale.X < 0f ? -1f : 1f))
            + Vector3.Up * (spacing.Y * layer);
    }

    private void PlaceInWave(FlyGratuity coin, (int Layer, int InLayer) cell)
    {
        var (row, column) = Math.DivRem(cell.InLayer, Across);
        // The divisors are floats, so the shares keep their fractions: column 3 of 4 gives 0.75.
        coin.indexPercentX = column / stackCells.X;
        coin.indexPercentY = cell.Layer / stackCells.Y;
        coin.indexPercentZ = row / stackCells.Z;
    }
}
