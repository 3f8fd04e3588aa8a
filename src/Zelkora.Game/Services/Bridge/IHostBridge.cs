namespace Zelkora.Game.Services;

/// <summary>The app that the game runs inside: it owns adverts, the store, analytics and the device's data.</summary>
public interface IHostBridge
{
    /// <summary>The language of the device, which the game starts in until the player picks another.</summary>
    LanguageCode SystemLanguage { get; }

    IFacebookSignIn Facebook { get; }

    IGoogleSignIn Google { get; }

    /// <summary>Calls a host method by name. Arguments and the result are ints, bools or strings.</summary>
    object? Call(string method, IReadOnlyList<object> arguments);

    void OpenPage(EWebPage page);
}
