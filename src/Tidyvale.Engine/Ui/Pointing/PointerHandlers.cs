namespace Tidyvale.Engine.Ui.Pointing;

/// <summary>Hears a press on its element, or on a descendant that has no such handler of its own.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent e);
}

/// <summary>Hears the end of a press that began on its element, wherever the pointer is by then.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent e);
}

/// <summary>Hears a press and release on its element, unless something else was dragged in between.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}

/// <summary>Hears the held pointer come over its element or a descendant.</summary>
public interface IEnterHandler
{
    void OnEnter(PointerEvent e);
}

/// <summary>Hears the pointer leave or lift, also when the element itself has just been hidden.</summary>
public interface IExitHandler
{
    void OnExit(PointerEvent e);
}

/// <summary>Hears the held pointer move over its element or a descendant.</summary>
public interface IMoveHandler
{
    void OnMove(PointerEvent e);
}

/// <summary>Is dragged. A drag that has begun always ends, also when the element is hidden on the way.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}

/// <summary>Takes the wheel while the pointer is over it; anywhere else the wheel is a pinch.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
