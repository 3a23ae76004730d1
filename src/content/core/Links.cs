namespace Zenvale.Content.Core;

/// <summary>Addresses of the pages the game opens in the browser: short pages shipped beside the game.</summary>
public static class Links
{
    public const string PagesFolder = "pages";

    public static string PrivacyPolicy => Page("privacy.html");

    public static string TermsOfUse => Page("terms.html");

    public static string Store => Page("store.html");

    /// <summary>A shipped page as a file address, wherever the game is installed.</summary>
    public static string Page(string file) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, PagesFolder, file)).AbsoluteUri;
}
