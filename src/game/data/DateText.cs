using System.Globalization;

namespace Tessaly.Data;

/// <summary>The form of every stored date; <see cref="DataManager.ConvertStrToDateTime"/> reads it back.</summary>
public static class DateText
{
    public const string Pattern = "yyyy/MM/dd HH:mm:ss";

    public static string Of(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);
}
