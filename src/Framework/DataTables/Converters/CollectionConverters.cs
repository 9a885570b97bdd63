/*
 * Converts the text of one cell into a collection by splitting it at delimiters given to the
 * constructor. Each piece goes back through CsvHelper.Convert with the item type, so items follow
 * the same rules as single cells. EnumerableConverter only throws.
 */
using System.Collections;

namespace Pennypaws.Framework.DataTables.Converters;

public sealed class ArrayGenericConverter(char delimiter) : ITypeConverter
{
    public object? ConvertFromString(string text, Type type)
    {
        // An empty cell gives null here, whereas the list and dictionary converters give an empty
        // collection.
        if (text == "") return null;
        var (pieces, itemType) = (text.Split(delimiter), type.GetElementType()!);
        var array = Array.CreateInstance(itemType, pieces.Length);
        for (var i = 0; i < pieces.Length; i++) array.SetValue(CsvHelper.Convert(pieces[i], itemType), i);
        return array;
    }
}

public sealed class ListGenericConverter(char delimiter) : ITypeConverter
{
    public object ConvertFromString(string text, Type type)
    {
        var itemType = type.GenericTypeArguments[0];
        // An interface cannot be created, so a member declared as IList of int gets a List of int.
        var list = (IList)Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(itemType) : type)!;
        if (text == "") return list;
        foreach (var piece in text.Split(delimiter)) list.Add(CsvHelper.Convert(piece, itemType));
        return list;
    }
}

public sealed class ReadonlyCollectionConverter : ITypeConverter
{
    /// <summary>
    /// Reads the text as a list first and hands that to the target type's constructor, which must
    /// accept it.
    /// </summary>
    public object? ConvertFromString(string text, Type type) =>
        Activator.CreateInstance(type, CsvHelper.Convert(text, typeof(List<>).MakeGenericType(type.GenericTypeArguments)));
}

public sealed class DictionaryGenericConverter(char itemDelimiter, char pairDelimiter) : ITypeConverter
{
    public object ConvertFromString(string text, Type type)
    {
        var types = type.GenericTypeArguments;
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        if (text == "") return dictionary;
        // With ',' and ':' as delimiters, "a:1,b:2" gives two entries. An item without the pair
        // delimiter throws, and so does a repeated key.
        foreach (var pair in text.Split(itemDelimiter).Select(item => item.Split(pairDelimiter)))
            dictionary.Add(CsvHelper.Convert(pair[0], types[0])!, CsvHelper.Convert(pair[1], types[1]));
        return dictionary;
    }
}

/// <summary>Refuses the kinds of collection that no other converter reads.</summary>
public sealed class EnumerableConverter : ITypeConverter
{
    public object ConvertFromString(string text, Type type) => throw new NotSupportedException(
        "Converting IEnumerable types is not supported for a single field. If you want to do this, create your own " +
        "ITypeConverter and register it in the TypeConverterFactory by calling AddConverter.");
}
