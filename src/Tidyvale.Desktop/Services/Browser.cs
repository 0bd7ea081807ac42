/*
 * Turns an address into something the system can open, and hands it to the injected launcher.
 * `Open` looks the address up among the shipped pages first; a match is unpacked from the assembly
 * into the data folder and opened as a file, and anything else has to pass as an http or https
 * address.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.IO;

namespace Tidyvale.Desktop.Services;

/// <summary>Opens web addresses and the shipped pages, and refuses everything else that the system could start.</summary>
/// <param name="launch">Hands a checked address to the system.</param>
public sealed class Browser(DataFolder folder, Action<Uri> launch) : IBrowser
{
    private static readonly Dictionary<string, string> ShippedPages = new()
    {
        [IBrowser.PrivacyPage] = "privacy.html",
        [IBrowser.TermsPage] = "terms.html",
    };

    public static Uri? AsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>
    /// `Dispose` lets go of the process handle only; the browser runs on.
    /// </summary>
    public static void LaunchDefault(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    /// <summary>
    /// A returned address means that no browser started, so the caller can show it; null covers
    /// both a launch and a refusal.
    /// </summary>
    public string? Open(string address)
    {
        var target = ShippedPages.TryGetValue(address, out var page) ? Unpack(page) : AsWebAddress(address);
        if (target is null)
        {
            Log.Warning($"The address \"{address}\" is not opened.");
            return null;
        }

        try
        {
            launch(target);
            return null;
        }
        catch (Win32Exception)
        {
            Log.Warning($"No browser could be started. The page is at {target}");
            return target.AbsoluteUri;
        }
    }

    private Uri? Unpack(string page)
    {
        try
        {
            using var shipped = typeof(Browser).Assembly.GetManifestResourceStream(page)!;
            using var text = new MemoryStream();
            shipped.CopyTo(text);
            var path = folder.PathOf(page);
            // The stream's buffer can be longer than the page, so it is cut to the length written.
            FreshFile.Write(path, text.GetBuffer().AsSpan(0, (int)text.Length));
            return new Uri(path);
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            Log.Warning(failure.Message);
            return null;
        }
    }
}
