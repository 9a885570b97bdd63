using System.Globalization;

namespace Pennypaws.Framework.DataTables.Converters;

/// <summary>Reads a number the same way whatever the machine's culture, and refuses one that is not finite.</summary>
public abstract class NumberConverter<T>(NumberStyles styles) : DefaultTypeConverter where T : INumberBase<T>
{
    public override object? ConvertFromString(string text, Type type) =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var number)
            ? Finite(number, text)
            : base.ConvertFromString(text, type);

    /// <exception cref="NotFiniteNumberException">The number is a NaN or an infinity.</exception>
    internal static T Finite(T number, string text) =>
        // A NaN or an infinity, which is what a number past its type's range reads as, would stop a timer or hide a coin.
        T.IsFinite(number)
            ? number
            : throw new NotFiniteNumberException(
                $"The conversion cannot be performed: '{text}' is not a finite number.\n    MemberType: {typeof(T).FullName}\n");
}

public sealed class ByteConverter() : NumberConverter<byte>(NumberStyles.Integer);
public sealed class SByteConverter() : NumberConverter<sbyte>(NumberStyles.Integer);
public sealed class Int16Converter() : NumberConverter<short>(NumberStyles.Integer);
public sealed class Int32Converter() : NumberConverter<int>(NumberStyles.Integer);
public sealed class Int64Converter() : NumberConverter<long>(NumberStyles.Integer);
public sealed class UInt16Converter() : NumberConverter<ushort>(NumberStyles.Integer);
public sealed class UInt32Converter() : NumberConverter<uint>(NumberStyles.Integer);
public sealed class UInt64Converter() : NumberConverter<ulong>(NumberStyles.Integer);
public sealed class SingleConverter() : NumberConverter<float>(NumberStyles.Float);
public sealed class DoubleConverter() : NumberConverter<double>(NumberStyles.Float);
public sealed class DecimalConverter() : NumberConverter<decimal>(NumberStyles.Float);
