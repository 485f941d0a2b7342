namespace AethraClash.Game;

/// <summary>The pages that the game can open in the player's browser.</summary>
public static class ExternalLinks
{
    static ServiceSettings Settings => OutsideServices.Current.Settings;

    /// <param name="appId">Comes from the remote configuration, so it is escaped rather than trusted.</param>
    public static void OpenStorePage(string appId)
    {
        var page = Settings.StorePage;
        if (page is { IsAbsoluteUri: true })
        {
            var query = $"{page.Query}{(page.Query.Length > 0 ? "&" : "")}id={Uri.EscapeDataString(appId)}";
            page = new UriBuilder(page) { Query = query }.Uri;
        }
        Open("store page", page);
    }

    /// <summary>Opens the review page, and tells whether there is one.</summary>
    public static bool LaunchReview()
    {
        Open("review page", Settings.ReviewPage);
        return Settings.ReviewPage is { IsAbsoluteUri: true };
    }

    public static void OpenSocialPage() => Open("social page", Settings.SocialPage);

    static void Open(string what, Uri? address)
    {
        if (address is { IsAbsoluteUri: true })
            Runtime.Current.Options.Device?.OpenAddress(address);
        else
            Log.Info($"No address is set for the {what} in {ServiceSettings.FileName}.");
    }
}
