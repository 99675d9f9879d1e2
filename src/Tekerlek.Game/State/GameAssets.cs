using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// The shared data assets of one run: made the first time a scene asks for them, then kept for as long as the
/// game runs, across scene loads.
/// </summary>
public sealed class GameAssets
{
    /// <summary>What a new player starts with.</summary>
    public const int StartingMoney = 1000;

    private readonly Dictionary<string, ActivationData> onOffLists = new(StringComparer.Ordinal);
    private readonly Host host;

    private GameAssets(Host host)
    {
        this.host = host;
        Money = new GameStats(Wallet.Of(host).Money) { paraDefault = StartingMoney };
    }

    public GameStats Money { get; }

    public static GameAssets Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static h => new GameAssets(h));
    }

    /// <summary>The on/off list of that name; <paramref name="entries"/> makes its entries the first time it is asked for.</summary>
    public ActivationData OnOffList(string name, Func<ActData[]> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        if (!onOffLists.TryGetValue(name, out ActivationData? list))
        {
            list = new ActivationData(host.Preferences) { data = entries() };
            onOffLists.Add(name, list);
        }

        return list;
    }

    /// <summary>
    /// Every on/off list made this run back to its defaults after the career was cleared, so a list a scene
    /// made before does not bring old purchases back.
    /// </summary>
    public void ForgetCareer()
    {
        foreach (ActivationData list in onOffLists.Values)
        {
            foreach (ActData entry in list.data)
            {
                entry.value = entry.defaultValue;
            }
        }
    }
}
