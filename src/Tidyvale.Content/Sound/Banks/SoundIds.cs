namespace Tidyvale.Content.Sound.Banks;

/// <summary>The sounds that designers hand to objects. The rest are named by the code that plays them.</summary>
public static class SoundIds
{
    public const string Harvest = "fx:harvest";
    public const string Swing = "fx:swing";
    public const string ItemArrived = "fx:item_arrived";
    public const string Firework = "fx:firework";
    public const string Burner = "fx:burner";
    public const string Finale = "fx:finale";
    public const string Countryside = "world:ambient";
    public const string Shore = "world:ambient_shore";
}
