namespace Zelkora.Host;

/// <summary>
/// What the host remembers between runs. It shares the game's settings store, so that a payment and what it bought are
/// saved together.
/// </summary>
internal sealed class HostMemory(SettingsStore store)
{
    public bool HasConsent
    {
        get => store.Has("host.consent");
        set => Keep("host.consent", value ? "1" : null);
    }

    public bool IsSubscribed
    {
        get => store.Has("host.subscribed");
        set => Keep("host.subscribed", value ? "1" : null);
    }

    public string DeviceId
    {
        get
        {
            if (!store.Has("host.device"))
                Keep("host.device", Guid.NewGuid().ToString("N"));
            return store.GetString("host.device")!;
        }
    }

    public bool Owns(string productId) => store.Has($"host.bought.{productId}");

    public void NotePurchase(string productId) => Keep($"host.bought.{productId}", "1");

    public string? NameAt(ESignIn provider) => store.GetString($"host.name.{provider}");

    public void SetNameAt(ESignIn provider, string? name) => Keep($"host.name.{provider}", name);

    private void Keep(string name, string? value)
    {
        if (value is null)
            store.Delete(name);
        else
            store.SetString(name, value);
    }
}
