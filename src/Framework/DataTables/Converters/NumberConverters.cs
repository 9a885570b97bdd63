using System.Globalization;

namespace Pennypaws.Framework.DataTables.Converters;

/// <summary>Reads a number the same way whatever the machine's culture.</summary>
public abstract class NumberConverter<T>(NumberStyles styles) : DefaultTypeConverter where T : INumberBase<T>
{
    public override object? ConvertFromString(string text, Type type) =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var number) ? number : base.ConvertFromString(text, type);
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
