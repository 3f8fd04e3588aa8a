namespace Zelkora.Game.Framework;

/// <summary>The fonts of the current language, as logical names. The other languages' slots are empty.</summary>
public sealed class FontMgr : Singleton<FontMgr>
{
    private const string JapaneseFont = "Fonts/A-OTF-Jun501Pro-Bold";
    private const string ChineseFont = "Fonts/GenJyuuGothicX-Monospace-Medium";

    public FontMgr() => LoadFont();

    /// <summary>
    /// The font that a language's own name is written in, whatever the current language: Japanese and Chinese share
    /// characters but not their shapes. Null for the languages that any font writes.
    /// </summary>
    public static string? OwnFontOf(LanguageCode language) =>
        language switch
        {
            LanguageCode.Japanese => JapaneseFont,
            LanguageCode.ChineseTraditional => ChineseFont,
            _ => null,
        };

    public string? En { get; private set; }
    public string? Jp { get; private set; }
    public string? NewEn { get; private set; }
    public string? Traditional { get; private set; }

    /// <summary>For German questions and options.</summary>
    public string? German { get; private set; }

    /// <summary>The font that titles and buttons take.</summary>
    public string Current => (Jp ?? Traditional ?? NewEn ?? En)!;

    /// <summary>Gives the German font to every label below a node; nothing in another language.</summary>
    public void UseGermanIn(Node area)
    {
        if (German is not null)
            area.GetAllInChildren<Label>(includeInactive: true).ForEach(label => label.Font = German);
    }

    public void LoadFont()
    {
        En = Jp = NewEn = Traditional = German = null;
        switch (PlayerPrefsMgr.Instance.LocalLanguage)
        {
            case LanguageCode.Japanese:
                Jp = JapaneseFont;
                break;
            case LanguageCode.ChineseTraditional:
                Traditional = ChineseFont;
                break;
            case LanguageCode.German:
                NewEn = "Fonts/RockoUltraFLF";
                German = "Fonts/OpenSans-Bold";
                break;
            default:
                En = "Fonts/font_numb";
                break;
        }
        Stage.Current.Assets.Fonts.PreferredFallback = Jp ?? Traditional;
    }
}
