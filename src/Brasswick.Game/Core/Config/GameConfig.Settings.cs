namespace Brasswick.Game.Core;

internal static partial class GameConfig
{
    // Keys of the saved settings.
    public const string TempCoinSaveCount = "TempCoins";
    public const string MUSICSTATE = "musicstate";
    public const string SOUNDSTATE = "soundstate";
    public const string DOUBLECOINSTIME = "doubleCoinTime";

    public static bool openAccountLogin { get; set; } = true;

    /// <summary>Chooses which advert offers the battle result, the tavern and a hero's dismissal make.</summary>
    public static bool HideForAdChannel { get; set; } = true;

    // Developers' switches, off in every release.
    public static bool smithytest { get; set; }
    public static bool ItemShopForTest { get; set; }

    public static bool IsMusicOn
    {
        get => Settings.GetInt(MUSICSTATE, 1) == 1;
        set
        {
            Settings.SetInt(MUSICSTATE, value ? 1 : 0);
            if (value)
                AudioManager.PlayBackground(AudioManager.CITYBG);
            else
                AudioManager.StopPlayAudioBackGround();
        }
    }

    public static bool IsSoundOn
    {
        get => Settings.GetInt(SOUNDSTATE, 1) == 1;
        set => Settings.SetInt(SOUNDSTATE, value ? 1 : 0);
    }

    /// <summary>The seconds until the double-coin offer may appear again.</summary>
    public static int DoubleCoinsTime
    {
        get => Settings.GetInt(DOUBLECOINSTIME);
        set => Settings.SetInt(DOUBLECOINSTIME, value);
    }

    /// <summary>The folder of the player's files, with a trailing slash.</summary>
    public static string RootPath => Storage.Folder + "/";
}
