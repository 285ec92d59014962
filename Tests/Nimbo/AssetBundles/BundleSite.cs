using Fluffins.BundlePacker;

namespace Fluffins.Tests;

/// <summary>A game with bundle storage on, and a server that holds what the packer makes. Make it before the launch.</summary>
internal sealed class BundleSite : IDisposable
{
    private readonly Player player;

    /// <param name="files">Served in place of the game's own.</param>
    public BundleSite(Player player, OrderedDictionary<string, byte[]>? files = null)
    {
        this.player = player;
        Settings = player.UseBundles(Server.Root + "main/");
        Files = files ?? Packer.Pack(player.Host.AssetFolder);
        foreach (var (name, bytes) in Files) Serve(name, new(bytes));
        AnalyticsManager.OnLogEvent += (name, fields) =>
        {
            if (name == "DownloadFromServer") Reports.Add((string)fields!["asset_bundle"]!);
        };
    }

    public LoopbackServer Server { get; } = new();

    public BundlesSettingsData Settings { get; }

    public OrderedDictionary<string, byte[]> Files { get; }

    public List<string> Reports { get; } = [];

    /// <summary>The files asked for so far, in order.</summary>
    public List<string> Requested => [.. Server.Requests.Select(request => Path.GetFileName(request.Path))];

    public string Serve(string name, LoopbackServer.Reply reply, string root = "main") =>
        Server.Serve($"{root}/AndroidBundles/{name}", _ => reply);

    public void Launch(Scenes scene = Scenes.MainMenu)
    {
        player.BeginLaunch(scene.ToString());
        PlayUntil(() => player.IsScreenClear && Stage.Active.Name == scene.ToString());
    }

    /// <summary>Starts the game in an empty scene, and forgets the downloads that this took.</summary>
    public void LaunchBare()
    {
        Stage.Register(nameof(Scenes.MainMenu), () => { });
        Launch();
        Reports.Clear();
        Server.Requests.Clear();
    }

    public void PlayUntil(Func<bool> condition) => Server.PlayUntil(player, condition, within: 60);

    /// <summary>Runs a loader in the background to its end, and gives what it delivered.</summary>
    public ContentBundle? Run(LoadAssetBundle loader)
    {
        List<ContentBundle?> answers = [];
        loader.OnComplete(answers.Add).LoadAsync();
        PlayUntil(() => loader.isDone);
        return Assert.Single(answers);
    }

    public void Dispose() => Server.Dispose();
}
