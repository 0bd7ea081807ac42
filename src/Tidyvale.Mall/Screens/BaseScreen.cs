namespace Tidyvale.Mall.Screens;

/// <summary>Marks the records that are passed to screens.</summary>
public interface IScreenData;

/// <summary>A screen of the mall. Its <see cref="ScreenSwitcher"/> destroys it once it is hidden.</summary>
public abstract class BaseScreen : Component
{
    public event Action<BaseScreen>? OnHidden;

    public bool IsShowing { get; private set; }

    public virtual void Show()
    {
        IsShowing = true;
        Entity.SetActive(true);
    }

    public virtual void Hide()
    {
        Entity.SetActive(false);
        IsShowing = false;
        OnHidden?.Invoke(this);
    }

    public abstract void SetData(IScreenData data);
}

/// <summary>A screen that takes one kind of data.</summary>
public abstract class BaseScreen<TData> : BaseScreen
    where TData : IScreenData
{
    public sealed override void SetData(IScreenData data)
    {
        if (data is TData expected)
        {
            SetData(expected);
        }
        else
        {
            Log.Error($"{data.GetType().Name} is not {typeof(TData).Name}");
        }
    }

    public abstract void SetData(TData data);
}
