namespace Quorvex.Desktop;

/// <summary>The desktop, standing in for a phone.</summary>
internal sealed class DesktopPlatform(Controllers controllers) : IPlatform
{
    public string Language { get; } = PreferredLanguage();

    public void OpenUrl(string url)
    {
        // Few desktops know a phone store's links, and the system does not say when it finds no program for one.
        Log.Info($"Opening {url}");
        if (!SDL_OpenURL(url))
            Log.Info($"The system could not open it: {SDL_GetError()}");
    }

    public void Rumble() => controllers.Rumble();

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
