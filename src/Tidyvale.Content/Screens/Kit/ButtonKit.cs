namespace Tidyvale.Content.Screens.Kit;

/// <summary>
/// Buttons that sink, click and turn grey when they are not interactable. Make a body with one of the
/// <c>Add…Body</c> calls and finish it with <c>AsButton</c> or <c>AsPlainButton</c>, or take a short cut.
/// </summary>
public static class ButtonKit
{
    public static CustomButton AddButton(
        this SceneObject parent,
        string text,
        Tone tone,
        Sprite? icon = null,
        float width = 360f,
        float height = 124f
    ) => parent.AddButtonBody(text, tone, icon, width, height).AsButton();

    /// <summary>The engine's own button, which is the kind to use in the world.</summary>
    public static Button AddPlainButton(
        this SceneObject parent,
        string text,
        Tone tone,
        Sprite? icon = null,
        float width = 360f,
        float height = 124f
    ) => parent.AddButtonBody(text, tone, icon, width, height).AsPlainButton();

    public static CustomButton AddIconButton(this SceneObject parent, Sprite icon, Tone tone, float size = 112f) =>
        parent.AddIconBody(icon, tone, size).AsButton();

    /// <summary>An icon on the left, if one is given, and a caption in the rest.</summary>
    public static ButtonLook AddButtonBody(
        this SceneObject parent,
        string text,
        Tone tone,
        Sprite? icon,
        float width,
        float height
    )
    {
        var look = parent.AddBody(text, tone.Square, Tone.Grey.Square, width, height);
        var iconSize = icon is null ? 0f : MathF.Min(height * 0.62f, 96f);
        look.Icon = icon is null ? null : look.Face.AddIcon(icon, iconSize).At(Anchors.Left, 22f);
        look.Caption = look
            .Face.AddOutlinedText(text, Math.Clamp(height * 0.39f, 38f, 56f))
            .Fill(new(Left: 20f + iconSize, Right: 20f));
        return look;
    }

    public static ButtonLook AddIconBody(
        this SceneObject parent,
        Sprite icon,
        Tone tone,
        float size,
        bool round = false
    )
    {
        var (skin, disabled) = round ? (tone.Round, Tone.Grey.Round) : (tone.Square, Tone.Grey.Square);
        var look = parent.AddBody("Icon", skin, disabled, size, size + ButtonLook.Lip);
        look.Icon = look.Face.AddIcon(icon).Fill(size * (round ? 0.17f : 0.14f));
        return look;
    }

    /// <summary>A large icon that stands out over the top, with the caption beneath: the buttons of the HUD.</summary>
    public static ButtonLook AddTallBody(this SceneObject parent, string text, Tone tone, Sprite icon, float width)
    {
        var look = parent.AddBody(text, tone.Square, Tone.Grey.Square, width, 168f);
        look.Icon = look.Face.AddIcon(icon, 124f).At(Anchors.Top, 0f, 30f);
        look.Caption = look.Face.AddOutlinedText(text, 40f).AlongBottom(52f, above: 12f, left: 12f);
        return look;
    }

    public static CustomButton AsButton(this ButtonLook look)
    {
        var button = look.Entity.Add(new CustomButton { buttonImage = look.Get<Image>()! });
        button.OnClick += look.Entity.Add<PlayUiSound>().PlaySound;
        button.Follow(Swap(look.Plinth, look.Skin.Plinth, look.DisabledSkin.Plinth));
        button.Follow(Swap(look.Face, look.Skin.PressedFace, look.DisabledSkin.Face));
        button.Follow(
            new CustomButtonContentPositionYChanger
            {
                movingRoot = look.Face.Transform,
                defaultYPos = ButtonLook.RaisedY,
                pressedPositionY = ButtonLook.SunkY,
                disabledPositionY = ButtonLook.RaisedY,
            }
        );
        if (look.Caption is { } caption)
        {
            button.Follow(
                new CustomButtonFontChanger { textForFontChanging = [caption], disabledFont = TextStyles.Disabled }
            );
        }

        if (look.Icon is { } icon)
        {
            button.Follow(
                new CustomButtonColorChanger { imagesForRecolor = [icon], disabledColor = ButtonLook.DisabledIconTint }
            );
        }

        return button;
    }

    public static Button AsPlainButton(this ButtonLook look)
    {
        look.PlainButton = look.Entity.Add<Button>();
        return look.PlainButton.Does(look.Entity.Add<PlayUiSound>().PlaySound);
    }

    /// <summary>Makes any picture or panel a silent button with no look of its own.</summary>
    public static Button Tappable(this Graphic graphic) => graphic.Blocking().Entity.Add<Button>();

    /// <summary>An invisible, silent button.</summary>
    public static Button AddTapArea(this SceneObject parent, float width, float height) =>
        parent.AddPanel(null, width, height).Named("Tap area").Tinted(Color.Clear).Tappable();

    public static CustomButton Does(this CustomButton button, Action action)
    {
        button.OnClick += action;
        return button;
    }

    public static Button Does(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>
    /// Lets a button that spends, on a panel that opens under the tap on its opener, take no press in the moment after it
    /// shows, so that the second half of a double tap on the opener does not buy. Every such button has it, for one rule.
    /// Longer than a double tap, shorter than a player's wait.
    /// </summary>
    public static CustomButton DeafToTheOpeningTap(this CustomButton button)
    {
        button.deafAfterShowing = 0.4f;
        return button;
    }

    /// <summary>Makes the button the one that the Escape key presses, as a close button is.</summary>
    public static T Escaping<T>(this T button)
        where T : Component
    {
        button.Entity.Add<EscapeButton>();
        return button;
    }

    /// <summary>Takes the click sound off a button whose action makes a sound of its own.</summary>
    public static T Silent<T>(this T button)
        where T : Component
    {
        Action click = button.Get<PlayUiSound>()!.PlaySound;
        button.Get<CustomButton>()?.OnClick -= click;
        button.Get<Button>()?.Clicked -= click;
        return button;
    }

    /// <summary>The face, caption and icon of a kit button.</summary>
    public static ButtonLook Look(this Component button) =>
        button.Get<ButtonLook>() ?? throw new InvalidOperationException($"{button} is no kit button.");

    public static Label Caption(this Component button) =>
        button.Look().Caption ?? throw new InvalidOperationException($"{button} has no caption.");

    private static ButtonLook AddBody(
        this SceneObject parent,
        string name,
        ButtonSkin skin,
        ButtonSkin disabled,
        float width,
        float height
    )
    {
        var target = parent.AddPanel(null, width, height).Named($"{name} button").Tinted(Color.Clear).Blocking();
        var body = target.AddGroup("Body");
        return target.Entity.Add(
            new ButtonLook
            {
                Skin = skin,
                DisabledSkin = disabled,
                Plinth = body.AddPanel(skin.Plinth).Named("Plinth").Fill(new(Top: ButtonLook.Lip)),
                Face = body.AddPanel(skin.Face).Named("Face").Fill(new(Bottom: ButtonLook.Lip)),
            }
        );
    }

    private static CustomButtonSpriteChanger Swap(Image image, Sprite pressed, Sprite disabled) =>
        new()
        {
            changedImage = image,
            pressedSprite = pressed,
            disabledSprite = disabled,
        };

    private static void Follow(this CustomButton button, CustomButtonChanger changer)
    {
        changer.customButton = button;
        button.Entity.Add(changer);
    }
}
