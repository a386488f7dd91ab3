using System.Globalization;
using System.Net.NetworkInformation;
using System.Text.RegularExpressions;

namespace Bonkaro.Game.Framework;

// Conversions and formats of plain values, and facts about the machine.
public abstract partial class Util
{
    /// <summary>The game behaves as on a phone wherever it runs.</summary>
    public static bool IsAndroid => true;

    public static bool NetAvailable => NetworkInterface.GetIsNetworkAvailable();

    public static bool IsWifi => NetworkInterface.GetAllNetworkInterfaces().Any(adapter => adapter is
    {
        OperationalStatus: OperationalStatus.Up,
        NetworkInterfaceType: NetworkInterfaceType.Wireless80211 or NetworkInterfaceType.Ethernet,
    });

    public static int Int(object value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public static long Long(object value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    public static bool Bool(object value) => Convert.ToBoolean(value, CultureInfo.InvariantCulture);

    /// <summary>Rounds to two decimals, halves to even.</summary>
    public static float Float(object value) => (float)Math.Round(Convert.ToDouble(value, CultureInfo.InvariantCulture), 2);

    /// <summary>The value that lies farther from 0.</summary>
    public static float MaxAbs(float first, float second) => MathF.MaxMagnitude(first, second);

    /// <summary>Milliseconds since the start of 1970.</summary>
    public static long GetTime() => new DateTimeOffset(Clock.Now).ToUnixTimeMilliseconds();

    public static int DaysFrom2000() => (Clock.Now - new DateTime(2000, 1, 1)).Days;

    public static string DateTimeFormat(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static string SecondFormatHMS(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}天{time.Hours}时{time.Minutes}分{time.Seconds}秒",
        { Hours: > 0 } time => $"{time.Hours}时{time.Minutes}分{time.Seconds}秒",
        { Minutes: > 0 } time => $"{time.Minutes}分{time.Seconds}秒",
        _ => $"{seconds}秒",
    };

    /// <summary>Whether a text is a mobile phone number of mainland China.</summary>
    public static bool IsHandset(string number) => Handset().IsMatch(number);

    /// <summary>A whole number in Chinese numerals.</summary>
    public static string ToChinese(int number)
    {
        string numeral = ChineseNumeral(Math.Abs((long)number));
        return (number < 0 ? "负" : "") + (numeral.StartsWith("一十", StringComparison.Ordinal) ? numeral[1..] : numeral);
    }

    /// <summary>A new object with the same values in its writable properties.</summary>
    public static T CloneObject<T>(T original)
        where T : class, new()
    {
        var copy = new T();
        foreach (var property in typeof(T).GetProperties().Where(each => each.CanWrite && each.GetIndexParameters() is []))
        {
            property.SetValue(copy, property.GetValue(original));
        }

        return copy;
    }

    private static string ChineseNumeral(long number)
    {
        (long Size, char Sign)[] units = [(100_000_000, '亿'), (10_000, '万'), (1000, '千'), (100, '百'), (10, '十')];
        foreach ((long size, char sign) in units.Where(unit => number >= unit.Size))
        {
            long rest = number % size;
            string tail = rest == 0 ? "" : (rest < size / 10 ? "零" : "") + ChineseNumeral(rest);
            return ChineseNumeral(number / size) + sign + tail;
        }

        return "零一二三四五六七八九"[(int)number].ToString();
    }

    [GeneratedRegex(@"^1[3456789]\d{9}$")]
    private static partial Regex Handset();
}
