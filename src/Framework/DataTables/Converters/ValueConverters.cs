/*
 * Converters for single values, which differ in what they do with text they cannot parse. Those
 * built on DefaultTypeConverter try a plain parse first and then hand the text to its JSON
 * reading, which throws a FormatException if that fails too. The strict ones and the hexadecimal
 * one throw straight away, while DateConverter answers null.
 */
using System.Globalization;

namespace Pennypaws.Framework.DataTables.Converters;

public sealed class StringConverter : ITypeConverter
{
    public object ConvertFromString(string? text, Type type) => text ?? "";
}

public sealed class BooleanConverter : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type type)
    {
        if (bool.TryParse(text, out var flag)) return flag;
        // "1" gives true and "0" gives false; another number, such as "2", goes on to the JSON
        // reading.
        return int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number is 0 or 1
            ? number == 1
            : base.ConvertFromString(text, type);
    }
}

public sealed class CharConverter : DefaultTypeConverter
{
    /// <summary>
    /// Only longer text is trimmed, so a cell of one space stays a space, while " a " gives 'a'.
    /// </summary>
    public override object? ConvertFromString(string text, Type type) =>
        (text.Length > 1 ? text.Trim() : text) is [var only] ? only : base.ConvertFromString(text, type);
}

public sealed class EnumConverter : DefaultTypeConverter
{
    /// <summary>
    /// Enum.TryParse matches names by case here and also takes digits, even for a value that no
    /// member has.
    /// </summary>
    public override object? ConvertFromString(string text, Type type) =>
        Enum.TryParse(type, text, out var value) ? value : base.ConvertFromString(text, type);
}

public sealed class UriConverter : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type type) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) ? uri : base.ConvertFromString(text, type);
}

/// <summary>Reads hexadecimal pairs, such as "0A-FF".</summary>
public sealed class ByteArrayConverter : ITypeConverter
{
    public object ConvertFromString(string text, Type type) => Convert.FromHexString(text.Replace("-", ""));
}

/// <summary>Reads a moment in one exact format, as universal time. Anything else, or a year before 1753, is no value.</summary>
public sealed class DateConverter(string format) : ITypeConverter
{
    private const int FirstYear = 1753;

    public object? ConvertFromString(string text, Type type) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
        && date.Year >= FirstYear ? date : null;
}

/// <summary>Reads a type's standard syntax; a malformed text is an error.</summary>
public abstract class StrictConverter<T> : ITypeConverter where T : IParsable<T>
{
    public object ConvertFromString(string text, Type type) => T.Parse(text, CultureInfo.InvariantCulture);
}

public sealed class DateTimeOffsetConverter : StrictConverter<DateTimeOffset>;
public sealed class TimeSpanConverter : StrictConverter<TimeSpan>;
public sealed class GuidConverter : StrictConverter<Guid>;

public sealed class NullableConverter(ITypeConverter inner) : ITypeConverter
{
    /// <summary>
    /// The inner converter gets the bare type, since EnumConverter passes it to Enum.TryParse,
    /// which rejects a nullable one.
    /// </summary>
    public object? ConvertFromString(string text, Type type) =>
        text == "" ? null : inner.ConvertFromString(text, Nullable.GetUnderlyingType(type)!);
}
