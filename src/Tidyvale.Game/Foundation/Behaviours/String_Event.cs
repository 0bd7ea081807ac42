namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Actions filed under a name.</summary>
public sealed class String_Event
{
    public string key = "";
    public Action? actions;
}
