using System.Reflection;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Visitors;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.Content;

public sealed class CodeKeyTests : ContentCheck
{
    [Fact]
    public void Every_key_that_a_constant_or_a_setting_names_resolves()
    {
        static IEnumerable<string> Values(Type type) => Constants(type).Select(constant => constant.Value);
        var features = Table<GameFeaturesSetting>();

        Assets<AudioClip>([.. Values(typeof(StaticVariable)), .. Values(typeof(SoundId)), features.clickButtonSound]);
        Assets<AudioClip>(OwnTypes.SelectMany(Constants).Where(it => NamesASound(it.Name)).Select(it => it.Value));
        Assets<SceneTemplate>(Values(typeof(SceneId)));
        Assets<AnimatorController>(PeopleController.AnimatorKey);
        Assets<Sprite>(features.RacingConfig.IconCatalogSet);
        Assets<NodeTemplate>(TutorialHand.Key, SlotItemManager.CoinKey, GameplayScreenPresenter.ExpItemKey,
            AudioService.AudioSourceKey, LumaroFlyingAnimationController.DefaultTemplateKey);
        Rows(Table<LumaroCurrencyBlueprint>(), Values(typeof(CurrencyId)));
        Rows(Table<NotificationPopupDataBlueprint>(), Values(typeof(NotifyId)));
        Rows(Table<LumaroCategoryItemBlueprint>(), Values(typeof(ItemCategory)));
        Rows(Table<LumaroShopPackBlueprint>(), Values(typeof(InAppPurchaseId)));
    }

    [Fact]
    public void Every_template_builds_has_its_sounds_and_every_presenter_finds_its_view()
    {
        var nodes = AllNodes().ToList();
        Assets<AudioClip>(
            from part in nodes.SelectMany(built => built.Node.Components)
            from member in part.GetType().GetMembers()
            where NamesASound(member.Name)
            let key = ((member as FieldInfo)?.GetValue(part) ?? (member as PropertyInfo)?.GetValue(part)) as string
            where !string.IsNullOrEmpty(key)
            select key);

        // A view is built from the catalogue or stands in a scene; either way its node has the key for a name.
        var views = nodes.Where(built => built.Node.Get<BaseView>() is not null).ToLookup(built => built.Node.Name);
        foreach (var presenter in OwnTypes)
        {
            if (presenter.GetCustomAttribute<ScreenInfoAttribute>()?.CatalogScreenPath is not { } key) continue;
            var viewType = presenter.GetProperty("View")!.PropertyType;
            Expect(views[key].Any(built => built.Node.Components.Any(viewType.IsInstanceOfType)),
                $"{presenter.Name} finds no {viewType.Name} under '{key}'.");
        }
    }

    private static bool NamesASound(string name) => name.EndsWith("Sound") || name.EndsWith("SoundKey");
}
