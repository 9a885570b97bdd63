using Newtonsoft.Json;
using Pennypaws.Framework.Serialization;

namespace Pennypaws.Framework.DataTables.Converters;

/// <summary>Reads a cell as JSON: for a type without a converter, and for what a basic converter cannot parse.</summary>
public class DefaultTypeConverter : ITypeConverter
{
    private static readonly JsonSerializerSettings Json = OwnTypesBinder.NewSettings();

    public virtual object? ConvertFromString(string text, Type type)
    {
        try
        {
            return JsonConvert.DeserializeObject(text, type, Json);
        }
        catch (Exception)
        {
            throw new FormatException(
                $"The conversion cannot be performed.\n    Text: '{text}'\n    MemberType: {type.FullName}\n");
        }
    }
}
