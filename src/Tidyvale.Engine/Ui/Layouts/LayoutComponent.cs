namespace Tidyvale.Engine.Ui.Layouts;

/// <summary>
/// A part of the layout. It looks again in every frame instead of being told of changes: few are ever active, and
/// nothing can forget to tell it.
/// </summary>
public abstract class LayoutComponent : Component
{
    internal const int LayoutOrder = 1000;

    protected override int Order => LayoutOrder;

    protected override void OnLateUpdate()
    {
        var isDoneByParent = Rect.Parent is UiRect { Arranger: not null } && !Rect.IgnoresLayout;
        var isDoneBySibling = Rect.Arranger is { } arranger && arranger != this;
        if (!isDoneByParent && !isDoneBySibling)
        {
            Layout.Rebuild(Rect);
        }
    }
}
