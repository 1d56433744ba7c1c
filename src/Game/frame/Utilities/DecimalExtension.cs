using System.Globalization;
using System.Numerics;

namespace Emberkite;

/// <summary>Money amounts as short texts: "999", "1.23K", "16.78M". No currency sign.</summary>
public static class DecimalExtension
{
    private const int SignificantDigits = 7;
    private const int Decimals = 2;

    public static string ToMoneyString(this int value) => ConvertToMoneyString(value);

    public static string ToMoneyString(this float value) => ConvertToMoneyString(value);

    private static string ConvertToMoneyString(float value)
    {
        if (!float.IsFinite(value)) return value.ToString(CultureInfo.InvariantCulture);
        var a = Math.Abs(value);
        var (divisor, suffix) = a > 999999f ? (1000000f, "M") : a > 999f ? (1000f, "K") : (1f, "");
        var quotient = value / divisor;
        var text = FormatTwoDecimals(quotient).TrimEnd('0').TrimEnd('.');
        return text + suffix;
    }

    /// <summary>
    /// The float's exact value rounded to seven significant digits, then to two decimals, halves away
    /// from zero each time, written as "0.00" with the invariant point. Exact integer arithmetic keeps
    /// the binary-to-decimal step from adding a rounding of its own.
    /// </summary>
    private static string FormatTwoDecimals(float value)
    {
        var negative = value < 0f;
        var (digits, scale) = ExactDecimal(Math.Abs(value));
        (digits, scale) = RoundToSignificant(digits, scale, SignificantDigits);
        (digits, scale) = RoundToScale(digits, scale, Decimals);
        if (scale < Decimals) digits *= BigInteger.Pow(10, Decimals - scale);
        var whole = BigInteger.DivRem(digits, 100, out var cents);
        var sign = negative && !digits.IsZero ? "-" : "";
        return string.Create(CultureInfo.InvariantCulture, $"{sign}{whole}.{(int)cents:00}");
    }

    /// <summary>The value as digits / 10^scale, exactly: a float is m * 2^e, and 2^-k = 5^k / 10^k.</summary>
    private static (BigInteger Digits, int Scale) ExactDecimal(float value)
    {
        var bits = BitConverter.SingleToInt32Bits(value);
        var exponentBits = (bits >> 23) & 0xFF;
        var mantissa = bits & 0x7FFFFF;
        if (exponentBits == 0) exponentBits = 1; // subnormal
        else mantissa |= 1 << 23;
        var exponent = exponentBits - 127 - 23;
        if (exponent >= 0) return (new BigInteger(mantissa) << exponent, 0);
        return (mantissa * BigInteger.Pow(5, -exponent), -exponent);
    }

    private static (BigInteger Digits, int Scale) RoundToSignificant(BigInteger digits, int scale, int significant)
    {
        if (digits.IsZero) return (digits, scale);
        var count = digits.ToString(CultureInfo.InvariantCulture).Length;
        return count <= significant ? (digits, scale) : DropDigits(digits, scale, count - significant);
    }

    private static (BigInteger Digits, int Scale) RoundToScale(BigInteger digits, int scale, int decimals) =>
        scale <= decimals ? (digits, scale) : DropDigits(digits, scale, scale - decimals);

    /// <summary>Removes the last <paramref name="count"/> digits, rounding half away from zero.</summary>
    private static (BigInteger Digits, int Scale) DropDigits(BigInteger digits, int scale, int count)
    {
        var unit = BigInteger.Pow(10, count);
        var kept = BigInteger.DivRem(digits, unit, out var rest);
        if (rest * 2 >= unit) kept += 1;
        return (kept, scale - count);
    }
}
