namespace Tidyvale.Engine.Device;

/// <summary>Shows a page outside the game.</summary>
public interface IBrowser
{
    /// <summary>The address of the privacy terms that ship with the game.</summary>
    const string PrivacyPage = "page:privacy";

    /// <summary>The address of the terms of use that ship with the game.</summary>
    const string TermsPage = "page:terms";

    /// <summary>Opens a web address or one of the shipped pages, and nothing else.</summary>
    /// <returns>Where the page is when no browser could show it, for the player to open by hand; otherwise null.</returns>
    string? Open(string address);
}
