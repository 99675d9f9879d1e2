using System.Globalization;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// One worker: sent to a job that lasts a number of real-world minutes, by the system clock, so it goes on
/// while the game is closed. When the time is up the pay panel shows; once paid, the worker can go again.
/// All state lives in the preference store under keys that begin with the worker's identity.
/// </summary>
public sealed class IseGonder : Behaviour
{
    /// <summary>Suffix of the key holding the full sending moment (UTC, round-trip text), which carries a job across a month's end.</summary>
    public const string SentUtcSuffix = "_sentUtc";

    private const float CheckDelay = 0.5f;

    public string workerUniqueID = "isci3131";
    public float targetAdditionAsMinutes = 500f;
    public Button? iseGonderBtn;
    public SceneObject? panel;
    public Text? remainingTimeText;

    private (string Id, string Key) working = ("", "_isWorking");

    /// <summary>Made once per identity: the office asks whether a worker is away every few seconds.</summary>
    private string WorkingKey
    {
        get
        {
            if (!ReferenceEquals(working.Id, workerUniqueID))
            {
                working = (workerUniqueID, workerUniqueID + "_isWorking");
            }

            return working.Key;
        }
    }

    private string PaidKey => workerUniqueID + "_paid";

    private string SentUtcKey => workerUniqueID + SentUtcSuffix;

    /// <summary>Sends the worker, unless already away.</summary>
    public void IseGonderFonksiyonu()
    {
        if (Preferences.GetInt(WorkingKey) != 0)
        {
            return;
        }

        Preferences.SetInt(WorkingKey, 1);
        Preferences.SetInt(PaidKey, 0);
        ZamaniKaydet();
        Invoke(KontrolMekanizmasi, CheckDelay);
    }

    public void OdemeYapildi()
    {
        Preferences.SetInt(PaidKey, 1);
        Invoke(KontrolMekanizmasi, CheckDelay);
    }

    /// <summary>Keeps the day, hour and minute of now, and the full moment beside them.</summary>
    public void ZamaniKaydet()
    {
        DateTimeOffset now = Host.TimeProvider.GetLocalNow();
        Preferences.SetInt(workerUniqueID + nameof(TimeRelated.gun), now.Day);
        Preferences.SetInt(workerUniqueID + nameof(TimeRelated.saat), now.Hour);
        Preferences.SetInt(workerUniqueID + nameof(TimeRelated.dakika), now.Minute);
        Preferences.SetString(SentUtcKey, now.UtcDateTime.ToString("O", CultureInfo.InvariantCulture));
    }

    public int GetTime(TimeRelated t) => Preferences.GetInt(workerUniqueID + t.ToString());

    /// <summary>Sent and not yet found back by a check.</summary>
    public bool IsAway => Preferences.GetInt(WorkingKey) == 1;

    /// <summary>Shows the worker's state: idle, away with the minutes left, or back with the pay panel.</summary>
    public void KontrolMekanizmasi()
    {
        int working = Preferences.GetInt(WorkingKey);
        int paid = Preferences.GetInt(PaidKey);
        if (working != 1)
        {
            // A job that ended while no one looked keeps its pay waiting until it is collected.
            bool payWaiting = working == 0 && paid == 0 && Preferences.HasKey(PaidKey);
            SetSendable(!payWaiting);
            if (payWaiting)
            {
                panel?.SetActive(true);
            }

            ShowCountdown(false);
            return;
        }

        Log.Info("Eleman çalışıyor : " + workerUniqueID);
        if (!TryElapsed(out TimeSpan elapsed))
        {
            return;
        }

        Log.Info("Zaman farkında total: " + elapsed.TotalMinutes.ToString(Host.Culture));
        Log.Info("Zaman farkında: " + elapsed.Minutes.ToString(Host.Culture));
        if (elapsed.TotalMinutes >= targetAdditionAsMinutes)
        {
            Preferences.SetInt(WorkingKey, 0);
            SetSendable(paid == 1);
            panel?.SetActive(paid != 1);
            ShowCountdown(false);
            Log.Info(workerUniqueID + " için zaman doldu, para hazir");
            return;
        }

        Log.Info(workerUniqueID + " için zaman dolmadı");
        panel?.SetActive(false);
        SetSendable(false);
        float left = (float)(targetAdditionAsMinutes - elapsed.TotalMinutes);
        ShowCountdown(true);
        if (remainingTimeText is not null)
        {
            remainingTimeText.Content = NumberFormat.Whole(left) + " dakika sonra gelecek.";
        }
    }

    protected override void Enabled() => KontrolMekanizmasi();

    /// <summary>
    /// The time since the sending, by the local clock's reading, as the day, hour and minute rule counts it.
    /// The start is the sending's whole minute: from the full moment when it was kept (which carries a job
    /// across a month's end), otherwise from this month and the kept day, hour and minute, which fails for a
    /// day this month does not have.
    /// </summary>
    private bool TryElapsed(out TimeSpan elapsed)
    {
        DateTime now = Host.TimeProvider.GetLocalNow().DateTime;
        if (DateTime.TryParseExact(Preferences.GetString(SentUtcKey), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime sent)
            && sent.Kind == DateTimeKind.Utc)
        {
            DateTime sentLocal = TimeZoneInfo.ConvertTimeFromUtc(sent, Host.TimeProvider.LocalTimeZone);
            DateTime start = new(sentLocal.Ticks - (sentLocal.Ticks % TimeSpan.TicksPerMinute), DateTimeKind.Unspecified);
            elapsed = now - start;
            return true;
        }

        int day = GetTime(TimeRelated.gun);
        int hour = GetTime(TimeRelated.saat);
        int minute = GetTime(TimeRelated.dakika);
        if (day < 1 || day > DateTime.DaysInMonth(now.Year, now.Month) || hour is < 0 or > 23 || minute is < 0 or > 59)
        {
            elapsed = default;
            return false;
        }

        elapsed = now - new DateTime(now.Year, now.Month, day, hour, minute, 0, DateTimeKind.Unspecified);
        return true;
    }

    private void SetSendable(bool sendable)
    {
        if (iseGonderBtn is not null)
        {
            iseGonderBtn.Interactable = sendable;
        }
    }

    /// <summary>The countdown box is the parent of the minutes label.</summary>
    private void ShowCountdown(bool shown) => remainingTimeText?.Transform.Parent?.Object.SetActive(shown);
}
