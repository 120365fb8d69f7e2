/*
 * Writes whole amounts with grouping commas in any system language: 12500 dollars becomes $12,500.
 */
namespace ZDRGame.Content.Screens.Theme;

/// <summary>How screens write money.</summary>
public static class Amounts
{
    public static string Dollars(int amount) => FormattableString.Invariant($"${amount:N0}");

    public static string Coins(int amount) => FormattableString.Invariant($"{amount:N0} coins");
}
