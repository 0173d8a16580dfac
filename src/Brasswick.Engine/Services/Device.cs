namespace Brasswick.Engine.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public static class Device
{
    /// <inheritdoc cref="IPlatform.SystemLanguage"/>
    public static string SystemLanguage => Platform.SystemLanguage;

    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    /// <summary>Shows a passing message. A desktop has no such thing, so the game supplies the widget.</summary>
    public static Action<string>? ToastPresenter
    {
        get => Runtime.Current.Service<Toasts>().Presenter;
        set => Runtime.Current.Service<Toasts>().Presenter = value;
    }

    private static IPlatform Platform => Runtime.Current.Host.Platform;

    /// <summary>A random id. It tells nothing about the machine, so the caller must keep it.</summary>
    public static string NewId() => Rng.Source.GetHexString(32, lowercase: true);

    public static void OpenLink(string url) => Platform.OpenLink(url);

    public static void Toast(string message) => (ToastPresenter ?? Log.Info)(message);

    public static void Quit() => Runtime.Current.Quit();

    private sealed class Toasts
    {
        public Action<string>? Presenter { get; set; }
    }
}
