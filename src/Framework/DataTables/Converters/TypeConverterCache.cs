/*
 * Picks the converter for a type and holds the known ones in a dictionary shared by the threads
 * that read tables. A lookup tries four steps in order: an exact entry, one that Create makes and
 * stores, an entry for the open generic definition, and last an unstored fallback for sequences or
 * JSON. AddConverter writes to the same dictionary, so what it adds for an exact type wins over
 * what Create would make.
 */
using System.Collections;
using System.Collections.ObjectModel;

namespace Pennypaws.Framework.DataTables.Converters;

/// <summary>Turns a cell into a value. Converters keep no state between calls, so threads may share them.</summary>
public interface ITypeConverter
{
    object? ConvertFromString(string text, Type type);
}

/// <summary>Finds the converter of a type, making it on first use. Tables use it from several threads at once.</summary>
public sealed class TypeConverterCache
{
    /// <summary>
    /// Create calls GetConverter again for a nullable's inner type while this is held, which works
    /// because a Lock lets its owning thread enter again.
    /// </summary>
    private readonly Lock gate = new();

    private readonly Dictionary<Type, ITypeConverter> converters = new()
    {
        [typeof(bool)] = new BooleanConverter(),
        [typeof(byte)] = new ByteConverter(),
        [typeof(sbyte)] = new SByteConverter(),
        [typeof(short)] = new Int16Converter(),
        [typeof(int)] = new Int32Converter(),
        [typeof(long)] = new Int64Converter(),
        [typeof(ushort)] = new UInt16Converter(),
        [typeof(uint)] = new UInt32Converter(),
        [typeof(ulong)] = new UInt64Converter(),
        [typeof(float)] = new SingleConverter(),
        [typeof(double)] = new DoubleConverter(),
        [typeof(decimal)] = new DecimalConverter(),
        [typeof(byte[])] = new ByteArrayConverter(),
        [typeof(char)] = new CharConverter(),
        [typeof(DateTime)] = new DateConverter("o"),
        [typeof(DateTimeOffset)] = new DateTimeOffsetConverter(),
        [typeof(TimeSpan)] = new TimeSpanConverter(),
        [typeof(Guid)] = new GuidConverter(),
        [typeof(string)] = new StringConverter(),
        [typeof(Uri)] = new UriConverter(),
        [typeof(ReadOnlyCollection<>)] = new ReadonlyCollectionConverter(),
    };

    public void AddConverter(Type type, ITypeConverter typeConverter)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(typeConverter);
        // Replaces an existing entry, but a NullableConverter made earlier keeps the inner
        // converter it was given, so register before a table reads the type.
        lock (gate) converters[type] = typeConverter;
    }

    public ITypeConverter GetConverter(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        lock (gate)
        {
            if (converters.TryGetValue(type, out var known)) return known;
            if (Create(type) is { } made) return converters[type] = made;
            // Reached only when Create declines, as for ReadOnlyCollection<int>, which finds the
            // entry of ReadOnlyCollection<>.
            if (type.IsGenericType && converters.TryGetValue(type.GetGenericTypeDefinition(), out var general)) return general;
            return type.IsAssignableTo(typeof(IEnumerable)) ? new EnumerableConverter() : new DefaultTypeConverter();
        }
    }

    private ITypeConverter? Create(Type type)
    {
        // A converter registered for typeof(Enum) serves an enum without its own entry, if it is
        // there before that enum is first looked up.
        if (type.IsEnum) return converters.GetValueOrDefault(typeof(Enum)) ?? new EnumConverter();
        if (Nullable.GetUnderlyingType(type) is { } inner) return new NullableConverter(GetConverter(inner));
        if (type.IsArray) return new ArrayGenericConverter(',');
        if (type == typeof(Vector2)) return new EngineVector2Converter('|');
        if (type == typeof(Vector3)) return new EngineVector3Converter('|');
        if (IsOneOf(typeof(Dictionary<,>), typeof(IDictionary<,>))) return new DictionaryGenericConverter(',', ':');
        if (IsOneOf(typeof(List<>), typeof(Collection<>), typeof(IList<>), typeof(ICollection<>), typeof(IEnumerable<>)))
            return new ListGenericConverter(',');
        if (IsOneOf(typeof(Tuple<,>))) return new PairGenericConverter(':');
        return IsOneOf(typeof(Tuple<,,>)) ? new Tuple3GenericConverter(':') : null;

        // Definitions must match exactly: a class derived from List<int> does not count as a
        // List<> here.
        bool IsOneOf(params Type[] definitions) => type.IsGenericType && definitions.Contains(type.GetGenericTypeDefinition());
    }
}
