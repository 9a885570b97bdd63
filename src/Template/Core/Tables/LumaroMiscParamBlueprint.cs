/*
 * Holds two addresses as settable properties of the table itself, with no record type or key.
 */
using Pennypaws.Framework.DataTables;

namespace Pennypaws.Template.Core.Tables;

[BlueprintReader("LumaroMiscParam", isLoadFromResource: true)]
public sealed class LumaroMiscParamBlueprint : GenericBlueprintReaderByCol
{
    public string PolicyAddress { get; set; } = "";
    public string TermsAddress { get; set; } = "";
}
