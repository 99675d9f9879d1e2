using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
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

    private WorkerKeys? keys;

    /// <summary>Made once per identity: the office asks whether a worker is away every few seconds.</summary>
    private WorkerKeys Keys => keys is { } made && ReferenceEquals(made.Id, workerUniqueID) ? made : keys = new WorkerKeys(workerUniqueID);

    private SavedValues Saved => SavedValues.Of(Host);

    /// <summary>Sends the worker, unless already away.</summary>
    public void IseGonderFonksiyonu()
    {
        SavedValues saved = Saved;
        if (saved.Get(Keys.Working) != 0)
        {
            return;
        }

        saved.Set(Keys.Working, 1);
        saved.Set(Keys.Paid, 0);
        ZamaniKaydet();
        Invoke(KontrolMekanizmasi, CheckDelay);
    }

    public void OdemeYapildi()
    {
        Saved.Set(Keys.Paid, 1);
        Invoke(KontrolMekanizmasi, CheckDelay);
    }

    /// <summary>Keeps the day, hour and minute of now, and the full moment beside them.</summary>
    public void ZamaniKaydet()
    {
        DateTimeOffset now = Host.TimeProvider.GetLocalNow();
        SavedValues saved = Saved;
        saved.Set(Keys.Day, now.Day);
        saved.Set(Keys.Hour, now.Hour);
        saved.Set(Keys.Minute, now.Minute);
        saved.Set(Keys.SentUtc, now.UtcDateTime.ToString("O", CultureInfo.InvariantCulture));
    }

    public int GetTime(TimeRelated t) => Saved.Get(t switch
    {
        TimeRelated.gun => Keys.Day,
        TimeRelated.saat => Keys.Hour,
        _ => Keys.Minute,
    });

    /// <summary>Sent and not yet found back by a check.</summary>
    public bool IsAway => Saved.Get(Keys.Working) == 1;

    /// <summary>Shows the worker's state: idle, away with the minutes left, or back with the pay panel.</summary>
    public void KontrolMekanizmasi()
    {
        SavedValues saved = Saved;
        int working = saved.Get(Keys.Working);
        int paid = saved.Get(Keys.Paid);
        if (working != 1)
        {
            // A job that ended while no one looked keeps its pay waiting until it is collected.
            bool payWaiting = working == 0 && paid == 0 && saved.Has(Keys.Paid);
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
            saved.Set(Keys.Working, 0);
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
            remainingTimeText.Content = GameText.Format("Office.ArrivesIn", NumberFormat.Whole(left));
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
        if (DateTime.TryParseExact(Saved.Get(Keys.SentUtc), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime sent)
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

    /// <summary>A worker's keys: the identity followed by each suffix.</summary>
    private sealed class WorkerKeys(string id)
    {
        public string Id { get; } = id;

        public SavedInt Working { get; } = SavedKeys.WorkerIsWorking.Of(id);

        public SavedInt Paid { get; } = SavedKeys.WorkerPaid.Of(id);

        public SavedInt Day { get; } = SavedKeys.WorkerDay.Of(id);

        public SavedInt Hour { get; } = SavedKeys.WorkerHour.Of(id);

        public SavedInt Minute { get; } = SavedKeys.WorkerMinute.Of(id);

        public SavedString SentUtc { get; } = SavedKeys.WorkerSentUtc.Of(id);
    }
}
