namespace Tidyvale.Game.Progression.LevelScreens.Parts;

/// <summary>A plank with a line of text and the icon of one kind of bonus.</summary>
public sealed class BonusPlank : Component
{
    public Label descriptionText = null!;

    /// <summary>One icon for each <see cref="BonusPlankTypeEnum"/>, in its order.</summary>
    public Entity[] IconsForTypes = [];

    public void Show(string text, BonusPlankTypeEnum type)
    {
        descriptionText.Text = text;
        for (var i = 0; Enum.IsDefined(type) && i < IconsForTypes.Length; i++)
        {
            IconsForTypes[i].SetActive(i == (int)type);
        }

        Entity.SetActive(true);
    }
}
