using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>The player's preferred language, by its English name.</summary>
internal static unsafe class SystemLanguage
{
    public static string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return NameOf(code);
    }

    // The game runs without the system's culture data, which would know these names.
    private static string NameOf(string? code) => code switch
    {
        "de" => "German",
        "es" => "Spanish",
        "fr" => "French",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "nl" => "Dutch",
        "pl" => "Polish",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "tr" => "Turkish",
        "uk" => "Ukrainian",
        "zh" => "Chinese",
        _ => "English",
    };
}
