namespace Tidyvale.Playtest.Sessions;

/// <summary>A machine on which no browser can show a page, so that the game tells where the page is instead.</summary>
public sealed class NoBrowser : IBrowser
{
    public string? Open(string address) => address;
}
