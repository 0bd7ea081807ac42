namespace Tidyvale.Content.Screens.Kit;

/// <summary>Bars, sliders and switches.</summary>
public static class BarKit
{
    /// <summary>An empty progress bar. Returns the fill; place the bar by its <c>Frame()</c>.</summary>
    /// <param name="onWorld">An ink track, for bars that are not on a card.</param>
    public static Image AddBar(this SceneObject parent, float width, float height, Tone tone, bool onWorld = false)
    {
        var track = parent.AddPanel(onWorld ? Panels.Shade : Panels.Track, width, height).Named("Bar");
        var fill = track.AddPanel(tone.Pill).Named("Fill").Fill(Math.Clamp(height * 0.12f, 3f, 5f));
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>A bar that is set through a slider's value. The slider is the track, so place it directly.</summary>
    public static Slider AsSlider(this Image fill) =>
        fill.Frame().Entity.Add(new Slider { Fill = fill, Interactable = false });

    /// <summary>A bar that glides to its values. The result is the track, so place it directly.</summary>
    public static SmoothSlider AsSmoothSlider(this Image fill) =>
        fill.Frame().Entity.Add(new SmoothSlider { slider = fill.AsSlider() });

    /// <summary>A ring that fills clockwise. Returns the fill; place it by its <c>Frame()</c>.</summary>
    public static Image AddDial(this SceneObject parent, float size, Tone tone)
    {
        var dial = parent.AddPanel(Panels.Shade, size, size).Named("Dial");
        var fill = dial.AddPanel(tone.Pill).Named("Fill").Fill(size * 0.05f);
        (fill.FillMode, fill.FillAmount) = (FillMode.Radial, 0f);
        dial.AddPanel(Panels.Disc).Fill(size * 0.17f).Tinted(Palette.Cream);
        return fill;
    }

    /// <summary>A slider with a knob to drag.</summary>
    public static Slider AddSlider(this SceneObject parent, float width)
    {
        var area = parent.AddPanel(null, width, 96f).Named("Slider").Tinted(Color.Clear).Blocking();
        var fill = area.AddBar(width - 64f, 32f, Tone.Blue);
        return area.Entity.Add(new Slider { Fill = fill, Handle = fill.Frame().AddPanel(Panels.Knob, 64f, 68f).Rect });
    }

    /// <summary>The picture of an on-off switch, off at value 0. It catches the pointer; what a press does is up to you.</summary>
    public static Slider AddSwitch(this SceneObject parent)
    {
        var track = parent.AddPanel(Panels.Track, 184f, 96f).Named("Switch").Blocking();
        var lit = track.AddPanel(Tone.Green.Pill).Tinted(Color.White.WithAlpha(0f));
        var knob = track.AddGroup("Rail").Fill(Insets.Sides(48f)).AddPanel(Panels.Knob, 76f, 80f);
        var slider = track.Entity.Add(new Slider { Handle = knob.Rect, Interactable = false });
        slider.ValueChanged += value => lit.Alpha = value;
        return slider;
    }
}
