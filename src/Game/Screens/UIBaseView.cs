/*
 * Adds late-appearing parts to a view's opening and closing. They are collected once on awake,
 * shown after the base opening has finished and hidden after the base closing has.
 */
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Game.Screens;

/// <summary>A popup's view that brings in its <see cref="UIDelayAppear"/> parts once it has opened.</summary>
public class UIBaseView : BaseView
{
    private readonly List<UIDelayAppear> delayedItems = [];

    public override async Task Open()
    {
        await base.Open();
        delayedItems.ForEach(item => item.Show());
    }

    public override async Task Close()
    {
        await base.Close();
        delayedItems.ForEach(item => item.Hide());
    }

    public void BlockRaycast(bool isBlock) => ViewRoot.BlocksRaycasts = isBlock;

    protected override void AwakeEngineEvent()
    {
        base.AwakeEngineEvent();
        // Parts added to the node after this are not in the list, so Open and Close pass them by.
        delayedItems.AddRange(Node.GetAllInChildren<UIDelayAppear>());
    }
}
