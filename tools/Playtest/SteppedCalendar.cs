namespace Bonkaro.Playtest;

/// <summary>A calendar that starts at the same hour in every run and moves only when told to.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    private DateTimeOffset _now = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now += span;
}
