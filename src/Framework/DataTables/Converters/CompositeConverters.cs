/*
 * Reads a cell that holds several pieces, such as a vector or a tuple. The base splits the text at
 * its delimiter and passes the pieces to Compose, where each subclass takes them by position.
 * Vector pieces are parsed here as finite floats, while tuple pieces go back through
 * CsvHelper.Convert and so follow whatever converter their own type has.
 */
using System.Globalization;

namespace Pennypaws.Framework.DataTables.Converters;

/// <summary>Reads a fixed number of pieces. An empty cell is no value; a missing piece is an index error.</summary>
public abstract class CompositeConverter(char delimiter) : ITypeConverter
{
    public object? ConvertFromString(string text, Type type) => text == "" ? null : Compose(text.Split(delimiter), type);

    protected static float Number(string piece) =>
        NumberConverter<float>.Finite(float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture), piece);

    protected abstract object? Compose(string[] pieces, Type type);
}

public sealed class EngineVector2Converter(char delimiter) : CompositeConverter(delimiter)
{
    protected override object Compose(string[] pieces, Type type) => new Vector2(Number(pieces[0]), Number(pieces[1]));
}

public sealed class EngineVector3Converter(char delimiter) : CompositeConverter(delimiter)
{
    protected override object Compose(string[] pieces, Type type) =>
        new Vector3(Number(pieces[0]), Number(pieces[1]), Number(pieces[2]));
}

public abstract class TupleConverter(char delimiter) : CompositeConverter(delimiter)
{
    /// <summary>
    /// For Tuple&lt;int, string&gt; split at ':', "3:abc" becomes the constructor call (3, "abc"),
    /// since piece i is read as type argument i.
    /// </summary>
    protected override object Compose(string[] pieces, Type type) => type.GetConstructors()[0]
        .Invoke([.. type.GenericTypeArguments.Select((itemType, i) => CsvHelper.Convert(pieces[i], itemType))]);
}

public sealed class PairGenericConverter(char delimiter) : TupleConverter(delimiter);
public sealed class Tuple3GenericConverter(char delimiter) : TupleConverter(delimiter);
