/*
 * Keeps a stored flag that starts true and stays so until ChangeGameIsAlreadyOpened clears it; the
 * controller cannot set it again.
 */
namespace Pennypaws.Template.Core.Data;

public sealed class LumaroCommonData : LumaroLocalData<LumaroCommonController>
{
    public bool IsFirstTimeOpenGame { get; set; } = true;
}

public sealed class LumaroCommonController(LumaroCommonData data) : ILumaroControllerData
{
    public bool IsFirstTimeOpenGame => data.IsFirstTimeOpenGame;

    public void ChangeGameIsAlreadyOpened() => data.IsFirstTimeOpenGame = false;
}
