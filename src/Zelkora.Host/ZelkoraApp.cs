using Zelkora.Server;

namespace Zelkora.Host;

/// <summary>
/// The one place that puts engine, host, servers and game together. Once disposed it holds nothing, so that another can
/// start on the same data folder.
/// </summary>
public sealed class ZelkoraApp : IDisposable
{
    private readonly AssetPack? pack;
    private readonly BuiltInServer server;

    /// <summary>Sets everything up but leaves the stage empty until <see cref="Boot"/>, so that a test can listen first.</summary>
    /// <exception cref="StorageException">The data folder is in use by another copy of the game, or unusable.</exception>
    public ZelkoraApp(ZelkoraSettings settings, Devices devices)
    {
        var readAsset = devices.ReadAsset ?? (pack = AssetPack.OpenDefault()).Read;
        var files = new DataFolder(settings.DataFolder);
        Stage = Open(
            files,
            new StageOptions
            {
                Time = devices.Time,
                Seed = devices.Seed,
                ReadAsset = readAsset,
                ReadAssetData = pack is null ? null : pack.ReadData,
                Files = files,
                SaveEntryReads = PlayerPrefsMgr.EntryCheck(),
                MakeRoom = () => TrackCache.Clear(files),
                Transport = devices.Transport,
                Width = devices.Width,
                Height = devices.Height,
            }
        );
        Stage.Logger.Enabled = settings.Host.Log;

        var keys = settings.Keys;
        server = BuiltInServer.Start(
            new ServerOptions
            {
                DataFolder = files.Root,
                Keys = new(
                    keys.ApiKey,
                    keys.ApiSecret,
                    keys.BattleCipher,
                    keys.SongApiKey,
                    keys.SongSecret,
                    keys.SongCipher
                ),
                Time = devices.Time,
                Seed = devices.Seed,
                ReadAsset = readAsset,
                OnError = LogServerFault,
                OnDamage = restored => Stage.Shared<SaveNotices>().NoteDamage(restored),
            }
        );
        Stage.Provide(AccessTo(settings.Servers, keys));

        Host = new StandInHost(settings, devices.OpenUrl);
        HostLink.Current.Bridge = Host;
    }

    public Stage Stage { get; }

    public StandInHost Host { get; }

    /// <summary>The base address of the built-in servers.</summary>
    public string ServerAddress => server.Address;

    /// <summary>Completes when the built-in servers answer. Earlier requests wait at the port, so the game does not.</summary>
    public Task ServerReady => server.Ready;

    /// <summary>Starts the game with the next frame.</summary>
    public void Boot()
    {
        Stage.Enter();
        GameBoot.Start();
        Host.SendStartUpMessages();
    }

    public void Dispose()
    {
        // The stage holds the lock on the data folder, so it goes last. Disposing is synchronous, and it is the end of
        // the game or of a test, so blocking here until the servers have stopped is right; no frame or context waits
        // on this thread.
#pragma warning disable RS0030
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
#pragma warning restore RS0030
        Stage.Dispose();
        pack?.Dispose();
    }

    /// <summary>The songs' spool and tracks are a cache, which must never keep the save from opening.</summary>
    private static Stage Open(DataFolder files, StageOptions options)
    {
        // A spool cut off by a crash is of no use.
        DownloadHandlerStream.RemoveSpool(files);
        try
        {
            return new Stage(options);
        }
        catch (StorageException failure) when (failure.IsDiskFull && options.MakeRoom?.Invoke() == true)
        {
            return new Stage(options);
        }
    }

    private void LogServerFault(Exception fault)
    {
        Stage.Enter();
        Log.Exception(fault);
    }

    private ServerAccess AccessTo(ServerAddresses servers, KeySettings keys) =>
        new()
        {
            Game = servers.Game ?? server.Address,
            Battle = servers.Battle ?? server.BattleAddress,
            Song = servers.Song ?? server.Address,
            Feedback = servers.Feedback ?? server.Address,
            ApiKey = keys.ApiKey,
            ApiSecret = keys.ApiSecret,
            BattleCipher = keys.BattleCipher,
            SongApiKey = keys.SongApiKey,
            SongSecret = keys.SongSecret,
            SongCipher = keys.SongCipher,
        };
}
