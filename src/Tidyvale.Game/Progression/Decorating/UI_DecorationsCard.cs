namespace Tidyvale.Game.Progression.Decorating;

/// <summary>One look on the list of a place's decorations.</summary>
public sealed class UI_DecorationsCard : Component
{
    public Image DecorImage = null!;
    public Entity CurrentSelectedGroup = null!;
    public Entity SelectGroup = null!;
    public Entity BuyGroup = null!;
    public CustomButton BuyButton = null!;
    public Label BuyButtonText = null!;

    /// <summary>Offers an advertisement to a player who is short of tokens.</summary>
    public Entity ADGroup = null!;

    public DecorationsSelector? MyDecorations { get; set; }

    public int MyDecorationID { get; set; }

    public UI_DecorationsScreen? MyScreen { get; set; }

    /// <summary>Shows the card's look as it stands now, or hides the card when the place has no such look.</summary>
    public void Upd()
    {
        var look = MyDecorations?.LookAt(MyDecorationID);
        Entity.SetActive(look is not null);
        if (look is null)
        {
            return;
        }

        var isSelected = MyDecorations?.SelectedDecoration == MyDecorationID;
        DecorImage.Sprite = look.Image;
        CurrentSelectedGroup.SetActive(isSelected);
        SelectGroup.SetActive(look.IsOwned && !isSelected);
        BuyGroup.SetActive(!look.IsOwned);
        BuyButtonText.Text = "<sprite=3> " + look.PriceText;
        BuyButton.interactable = look.IsAffordable;
        ADGroup.SetActive(!look.IsOwned && !look.IsAffordable);
    }

    public void SelectClick()
    {
        MyDecorations?.SelectDecoration(MyDecorationID);
        MyScreen?.UpdCards();
    }

    public void BuyClick()
    {
        MyDecorations?.TryBuyDecoration(MyDecorationID);
        MyScreen?.UpdCards();
    }

    public void ADClick()
    {
        var place = MyDecorations;
        GameManager.Instance?.ShowReward("decorations", Grant, null);

        void Grant()
        {
            place?.SetBought(MyDecorationID);
            MyScreen?.UpdCards();
        }
    }
}
