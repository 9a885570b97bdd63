using System.Globalization;
using System.Reflection;
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Game.Utilities;

/// <summary>Small conveniences for numbers, texts, lists and plain objects.</summary>
public static partial class Extensions
{
    public static int ToMilliseconds(this float seconds) => (int)(seconds * 1000);

    /// <summary>A number in few characters, such as 999, 12.5k or 2.5M.</summary>
    public static string ToDimensionKmFormat(this long number)
    {
        var (unit, format) = number switch
        {
            < 1000 => (1m, "#,0"),
            < 100_000 => (1000m, "0.##k"),
            < 1_000_000 => (1000m, "0.#k"),
            < 100_000_000 => (1_000_000m, "0.##M"),
            _ => (1_000_000m, "0.#M"),
        };
        return (number / unit).ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>A quarter turn clockwise.</summary>
    public static Vector2 Rotate2D90(this Vector2 vector) => new(vector.Y, -vector.X);

    /// <inheritdoc cref="Rotate2D90(Vector2)"/>
    public static Vector3 Rotate2D90(this Vector3 vector) => vector.XY().Rotate2D90().WithZ(vector.Z);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA; a digit too many is ignored.</summary>
    public static Color HexToColor(this string hex)
    {
        var digits = hex.TrimStart('#');
        var width = digits.Length < 6 ? 1 : 2;
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 4 * width ? Channel(3) : 1);

        float Channel(int index) => (16 * digits[index * width].HexToInt() + digits[index * width + width - 1].HexToInt()) / 255f;
    }

    public static int HexToInt(this char digit) =>
        int.Parse([digit], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    /// <summary>A shallow copy, made with the type's parameterless constructor.</summary>
    public static T Clone<T>(T original) where T : class
    {
        var copy = (T)Activator.CreateInstance(original.GetType())!;
        foreach (var property in original.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters() is [])
                property.SetValue(copy, property.GetValue(original));
        }

        ReflectionExtensions.CopyTo(original, copy);
        return copy;
    }

    /// <summary>Any of the items; the default value when there are none.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> items) => items.RandomOrDefault(() => default!);

    public static T? GetRandom<T>(this IEnumerable<T> items, T excluded) => items.GetRandom<T>([excluded]);

    public static T? GetRandom<T>(this IEnumerable<T> items, IReadOnlyCollection<T> excluded) =>
        items.Where(item => !excluded.Contains(item)).GetRandom();

    public static T MakeNewInstance<T>(this T value) where T : struct, Enum => Enum.Parse<T>(value.ToString());
}
