namespace Brasswick.Game.Core;

/// <summary>Holds the current language and its texts by key.</summary>
internal sealed class LocalizationManager
{
    private const string LanguageKey = LanguageCodes.SettingKey;
    private const int NotChosen = -1;

    /// <summary>The names, one a line, that a Chinese line never breaks inside.</summary>
    private const string KeptWordsFile = "words.txt";

    private readonly Dictionary<string, string> dic = [];

    public LocalizationManager()
    {
        if (Settings.GetInt(LanguageKey, NotChosen) == NotChosen)
        {
            // Written at once: the built-in server reads the choice from the file for the letters it writes.
            Settings.SetInt(LanguageKey, (int)FromLocale(Device.SystemLanguage));
            Settings.Flush();
        }

        curLanguage = (Language)Settings.GetInt(LanguageKey);
        if (curLanguage is not (Language.Chinese or Language.English or Language.ChineseTraditional))
        {
            // Only these three have texts of their own: any other number, written by hand or by another build, would
            // leave every text blank. It is read as the system's language would be.
            Language read = curLanguage == Language.ChineseSimplified ? Language.Chinese : Language.English;
            Log.Warning($"The settings name language {(int)curLanguage}, which has no texts: {read} is used.");
            Settings.SetInt(LanguageKey, (int)read);
            curLanguage = read;
        }

        Label.PrefersTraditional = curLanguage == Language.ChineseTraditional;
        string? keptWords = FileTools.LoadDataFromAB(KeptWordsFile);
        if (keptWords is null)
            Log.Warning($"{KeptWordsFile} is missing: Chinese lines may break inside names.");
        Label.KeepWhole((keptWords ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public static LocalizationManager GetInstance => field ??= new();

    public Language curLanguage { get; private set; }

    /// <summary>The one of a row's three columns that is in the current language.</summary>
    public static string Pick(string chinese, string english, string traditional) =>
        GetInstance.GetValue([chinese, english, traditional]);

    /// <summary>The language for a system locale such as "zh-Hant-HK" or "en_GB".</summary>
    public static Language FromLocale(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.Chinese,
        _ => Language.English,
    };

    /// <summary>The text of a key, or "" when the language file lacks it.</summary>
    public string GetValue(string key)
    {
        if (dic.Count == 0)
            loadLanguage();
        return dic.GetValueOrDefault(key, "");
    }

    /// <summary>Chooses among {simplified Chinese, English, traditional Chinese}.</summary>
    public string GetValue(ReadOnlySpan<string> values) => curLanguage switch
    {
        Language.Chinese or Language.ChineseSimplified => values[0],
        Language.ChineseTraditional => values[2],
        _ => values[1],
    };

    /// <summary>The picture of the game's name, lettered in the current language's own script.</summary>
    public string LogoSprite => GetValue(["logo_zh", "logo_en", "logo_zht"]);

    /// <summary>Chooses among {Chinese, other}.</summary>
    public T GetSprite<T>(ReadOnlySpan<T> values) =>
        curLanguage is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional
            ? values[0]
            : values[1];

    /// <summary>Table texts follow at once; texts by key keep their language until the next start.</summary>
    public void SetCurrentLanguage(Language _lan)
    {
        Debugger.Log("-----------------: " + _lan, DebuggerColor.Red);
        Settings.SetInt(LanguageKey, (int)_lan);
        curLanguage = _lan;
    }

    public void loadLanguage()
    {
        foreach (string line in (FileTools.LoadDataFromAB(curLanguage + ".txt") ?? "").Split('\n'))
        {
            if (line.Split('=', 2) is [var key, var text])
                dic.TryAdd(key, text);
        }
    }
}
