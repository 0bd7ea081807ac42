namespace Tidyvale.Game.Progression.CardViews;

/// <summary>What the hand row and the inventory grid ask of their elements.</summary>
internal static class LayoutMembership
{
    /// <summary>Moves an element under a container where it is, to be placed by its top left corner from now on.</summary>
    public static void JoinLayout(this UiRect element, UiRect container)
    {
        element.Pivot = new Vector2(0f, 1f);
        if (element.Parent != container)
        {
            element.SetParent(container);
        }

        element.LocalScale = Vector3.One;
    }
}
