using System.Globalization;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Core;

/// <summary>The trusted time: set by the server at login and advanced here, whatever the device's clock does.</summary>
public sealed class NetWorkTime : Component
{
    const int StepSeconds = 10;

    Ticker ticker;

    public static NetWorkTime Instance => World.Current.Get<NetWorkTime>();

    /// <summary>The server's last answer in ticks; 0 when it gave none.</summary>
    public long WebTime { get; private set; }

    public DateTime WebDateTime { get; private set; }

    /// <summary>
    /// The trusted time to the frame: <see cref="WebDateTime"/> moves on in steps, and a countdown read from it at
    /// two moments of a step would be up to a step out, and could run backwards.
    /// </summary>
    public DateTime Now => WebDateTime.AddSeconds(ticker.Gathered);

    /// <summary>The last second of the trusted day.</summary>
    public DateTime EarlyMorning { get; private set; }

    /// <summary>Whether the time can be trusted with daily rewards.</summary>
    public bool CheckWork => isNetWork && (WebTime > 0 || GameManager.Instance.IsDebug);

    public bool isNetWork { get; private set; }

    public void OnSetNetWorkTime(string? networkTime)
    {
        GameLog.Debug($"【NetWorkTime】==>Server time={networkTime}");
        var known = DateTime.TryParseExact(
            networkTime,
            Wire.ServerTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AllowWhiteSpaces,
            out var server
        );
        // Developers travel in time by changing the device's clock.
        var developer = GameManager.Instance.IsDebug;
        WebTime = known ? server.Ticks : 0;
        WebDateTime = known && !developer ? server : Time.Calendar;
        // The time to the frame begins at the answer, not part of a step past it.
        ticker = default;
        isNetWork = known || developer;
        EarlyMorning = ConvertEarlyMorning(WebDateTime);
        OnRefreshLastOnlineTimer();
    }

    /// <summary>Trusts the device's clock, for want of a server.</summary>
    public void UseDeviceClock() =>
        OnSetNetWorkTime(Time.Calendar.ToString(Wire.ServerTimeFormat, CultureInfo.InvariantCulture));

    public void OnChangeWebDateTime(int seconds)
    {
        WebDateTime = WebDateTime.AddSeconds(seconds);
        if ((WebDateTime - EarlyMorning).TotalSeconds > StepSeconds)
            EarlyMorning = ConvertEarlyMorning(WebDateTime);
        OnRefreshLastOnlineTimer();
    }

    public void OnRefreshLastOnlineTimer()
    {
        if (GameManager.Instance.IsLogin)
            PlayerInfo.Instance.LastOnLineTimer = WebDateTime;
    }

    protected override void Update()
    {
        if (ticker.Tick(Time.Delta, StepSeconds))
            OnChangeWebDateTime(StepSeconds);
    }

    /// <summary>23:59:59 of that day.</summary>
    public static DateTime ConvertEarlyMorning(DateTime dateTime) => dateTime.Date.AddDays(1).AddSeconds(-1);

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public static int GetDateTimeWeek(DateTime dateTime) =>
        dateTime.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)dateTime.DayOfWeek;

    /// <summary>Weeks run from Monday to Sunday; a 1 January on a Sunday is week 0.</summary>
    public static int GetDateTimeWeeksByYear(DateTime dateTime) =>
        (int)Math.Ceiling(((int)new DateTime(dateTime.Year, 1, 1).DayOfWeek + dateTime.DayOfYear - 1) / 7.0);

    /// <summary>Unix seconds, rounded.</summary>
    public static long OnGetNetWorkTimeSpan(DateTime dateTime) =>
        Convert.ToInt64(SinceEpoch(dateTime).TotalSeconds);

    /// <summary>The device's time in Unix seconds or milliseconds.</summary>
    public static string ConvertDateTimeNowToUtc(bool isMilliseconds)
    {
        var span = SinceEpoch(Time.Calendar);
        return Convert
            .ToInt64(isMilliseconds ? span.TotalMilliseconds : span.TotalSeconds)
            .ToString(CultureInfo.InvariantCulture);
    }

    static TimeSpan SinceEpoch(DateTime dateTime) => dateTime.ToUniversalTime() - DateTime.UnixEpoch;
}
