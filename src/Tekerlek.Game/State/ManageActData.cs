using System.Globalization;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// Ties one on/off entry to controls that set, clear or flip it; when it is not only a data manager it also
/// shows or hides its own object by the entry each time it is enabled.
/// </summary>
public sealed class ManageActData : Behaviour
{
    public ActivationData? _data;
    public int index;

    /// <summary>True: only changes the entry. False: also shows or hides its own object when enabled.</summary>
    public bool dataManager = true;

    public void ChangeActivation()
    {
        if (_data is not null)
        {
            Request(!_data.isActivated(index));
        }
    }

    public void Actvate() => Request(true);

    public void Deactvate() => Request(false);

    protected override void Enabled()
    {
        if (!dataManager && _data is not null)
        {
            Object.SetActive(_data.isActivated(index));
        }
    }

    // The log shows the value asked for, even when the entry's kind refuses it.
    private void Request(bool value)
    {
        if (_data is null)
        {
            return;
        }

        _data.SaveData(index, value);
        Log.Info(index.ToString(CultureInfo.InvariantCulture) + " şuna degısecek " + (value ? "True" : "False"));
    }
}
