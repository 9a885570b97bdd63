/*
 * Plays the run mini-game through the test harness and checks its rules: how long a map takes,
 * what is collected, how speed effects replace one another, and where steering stops. A test opens
 * a map through Start, which also empties the energy wallet, so that later amounts come from that
 * run. From there it hands control to a Runner, whose Appetite scores what lies on the road, or
 * steps the game itself with drags and placed objects. Tests that place their own contacts wait
 * for IsPlaying first, because the countdown comes before play.
 */
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Physics;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Run;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Run;

public sealed class RunMapTests
{
    /// <summary>
    /// Three cases for each of the maps 1 to 5, fifteen in all: with and without boosts at 60
    /// frames a second, and with boosts only at 20.
    /// </summary>
    public static TheoryData<int, int, bool> Runs
    {
        get
        {
            TheoryData<int, int, bool> runs = [];
            for (var map = 1; map <= 5; map++) runs.AddRange((map, 60, true), (map, 60, false), (map, 20, true));
            return runs;
        }
    }

    [Theory, MemberData(nameof(Runs))]
    public void A_person_wins_each_map_in_25_to_45_seconds_with_the_promised_energy(int map, int frameRate, bool takesBoosts)
    {
        using var game = Start(map, frameRate);
        // The score makes the Runner seek boosts at 50 or shun them at -50, so the same map is
        // timed at both ends of its speed range.
        var boost = takesBoosts ? 50 : -50;
        var runner = new Runner(game) { Appetite = it => it is BoostSpeedItemView ? boost : Runner.Sensible(it) };
        // The list is taken before the run and keeps hold of the bolts, so those switched off on
        // the way can be counted afterwards.
        var (promised, carried) = (game.Resolve<MiscParamBlueprint>().AmountEnergyCurrencyGetByGame, OnMap<EnergyItemView>(game));
        Assert.InRange(carried.Count, promised * 0.9, promised * 1.15);

        Assert.InRange(runner.Play(), 25, 45);

        Assert.True(game.Run.IsWin);
        // A collected bolt is known by its inactive node. The count must equal the wallet exactly,
        // which works only because Start set the wallet to 0.
        var collected = carried.Count(bolt => !bolt.Node.ActiveSelf);
        Assert.InRange(collected, promised * 0.75, carried.Count);
        Assert.Equal(collected, game.Inventory.GetCurrencyValue(CurrencyId.Energy));
        // The next level wraps round: after map 1 comes 2, and after map 5 comes 5 % 5 + 1 = 1.
        Assert.Equal(map % 5 + 1, game.RunProgress.CurrentLevelPlay);
    }

    [Fact]
    public void Steering_into_an_obstacle_loses_and_the_camera_closes_in_on_the_dazed_cat()
    {
        using var game = Start(map: 2);
        var maps = game.Resolve<MapController>();
        // Only obstacles score, so the Runner heads for one and the run ends in a crash.
        new Runner(game) { Appetite = it => it is BaseObstacleView ? 100 : 0 }.Play();
        var (crash, stop) = (maps.GetPlayerObject().Position, maps.CurrentMap!.Position);

        // This drag comes after the crash, so neither the cat nor the map may move from the
        // positions noted above.
        game.Drag(new Vector2(200, 900), new Vector2(900, 900));
        game.RunUntilEndScreen();

        Assert.False(game.Run.IsWin);
        Assert.Equal((crash, stop), (maps.GetPlayerObject().Position, maps.CurrentMap.Position));
        Assert.Equal("Dazed", Cat(game).StateName);
        Assert.Equal(crash.X, maps.GetCamera().Node.Position.X, tolerance: 0.01);
        Assert.Equal(game.Resolve<MiniGameRunMiscParamBlueprint>().FOVShowOffTarget, maps.GetCamera().FieldOfView);
        // A loss moves the level on as well: map 2 was played and 3 is next.
        Assert.Equal(3, game.RunProgress.CurrentLevelPlay);
    }

    [Fact]
    public void No_contact_is_skipped_at_double_speed_and_20_frames_a_second()
    {
        using var game = Start(map: 5, frameRate: 20);
        var (map, speed) = (game.Resolve<MapController>().CurrentMap!, game.Resolve<MapController>().Speed);
        ClearRoad(game);
        game.RunUntil(() => game.Run.IsPlaying);

        List<string> sounds = [];
        AudioMixer.Current.Started += clip => sounds.Add(clip.Name);

        // Slivers, far thinner than a frame's step, which fall at every point of it.
        Place(new BoostSpeedItemView(), 5);
        // The bolts stand from 10 to 10 + 19 * 3.13 = 69.47. The odd spacing makes them fall at
        // differing points within a frame's step, so a check of end positions alone would miss
        // some.
        for (var i = 0; i < 20; i++) Place(new EnergyItemView(), 10 + i * 3.13f);
        Place(new BaseObstacleView(), 80);
        // The gate stands just behind the obstacle, so passing through the obstacle unnoticed
        // would show up as a win.
        Place(new GateFinishGameView(), 80.1f);
        // At plain speed the road to the obstacle takes 80 / speed. With the boost from 5 onwards
        // it takes (5 + 75 / 2) / speed = 42.5 / speed, and the limit is 48 / speed, so the wait
        // fails if the boost is not held.
        game.RunUntil(() => !game.Run.IsPlaying, withinSeconds: 80 / speed * 0.6);

        Assert.Equal(20, game.Inventory.GetCurrencyValue(CurrencyId.Energy));
        Assert.False(game.Run.IsWin);
        game.RunFor(0.5);
        // Except also drops repeats and keeps the order of first hearing, so the twenty bolts'
        // sounds count as one between the boost and the crash.
        Assert.Equal(
            [SoundId.CollectSpeedUpSound, SoundId.CollectEnergySound, SoundId.LoseSound],
            sounds.Except([SoundId.BgMiniGameRunSound]));

        // The element becomes a child of the map, so z is measured along the road and travels with
        // it.
        void Place(Component element, float z) =>
            map.Holding(new Node().With(element, new BoxCollider(new(1, 1, 0.01f))).At(0, 1, z));
    }

    [Fact]
    public void Mud_replaces_a_boost_whose_own_end_never_comes()
    {
        using var game = Start(map: 1);
        ClearRoad(game);
        game.RunUntil(() => game.Run.IsPlaying);

        // The rows run one after another in the same game. The boost still holds after 5 seconds,
        // mud then takes over at once, and the last row adds no item: 0.5 seconds more, about 2.3
        // after the mud, the speed is plain again.
        foreach (var (item, seconds, multiplier, gait) in new (BaseItemView?, double, float, string)[]
        {
            (new BoostSpeedItemView(), 5, 2, "Sprint"), (new MireSpeedItemView(), 1.8, 0.3f, "Trudge"), (null, 0.5, 1, "Run"),
        })
        {
            if (item is not null) Touch(game, item);
            game.RunFor(seconds);
            Assert.Equal((multiplier, gait), (game.Run.SpeedMultiplier, Cat(game).StateName));
        }
    }

    [Fact]
    public void Drags_steer_only_in_play_and_within_the_road_and_the_cat_leans_and_straightens()
    {
        using var game = Start(map: 1);
        var (player, cat) = (game.Resolve<PlayerController>(), game.Resolve<MapController>().GetPlayerObject());
        // The countdown is still on, so this drag must leave the cat in the middle. The same drag
        // in play takes it to the edge of the road.
        game.Drag(new Vector2(100, 600), new Vector2(900, 600));
        Assert.Equal(0, cat.Position.X);

        game.RunUntil(() => game.Run.IsPlaying);
        game.Drag(new Vector2(100, 600), new Vector2(900, 600));
        Assert.Equal(player.MaxPosX, cat.Position.X, tolerance: 0.01);
        // 0.5 is straight ahead, as the check after the pause shows, and a lean to the right lies
        // above it.
        Assert.InRange(Cat(game).GetFloat("Direction"), 0.65, 0.8);

        game.RunFor(0.6);
        Assert.Equal(0.5, Cat(game).GetFloat("Direction"), tolerance: 0.02);
    }

    /// <summary>
    /// Stored levels are held to 1 to 5: 9 becomes 5, and 0 becomes 1.
    /// </summary>
    [Theory, InlineData(9, 5), InlineData(0, 1)]
    public void A_stored_level_that_names_no_map_is_brought_into_range(int stored, int played)
    {
        using var game = Start(stored);
        Assert.Equal(played, game.RunProgress.CurrentLevelPlay);
        Assert.Equal(game.Resolve<MiniGameRunMapLevelBlueprint>()[played].Asset, game.Resolve<MapController>().CurrentMap!.Name);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_speed_effect_does_not_reach_into_a_replay(bool isBoost)
    {
        using var game = Start(map: 1);
        game.RunUntil(() => game.Run.IsPlaying);
        Touch(game, isBoost ? new BoostSpeedItemView() : new MireSpeedItemView());
        Touch(game, new BaseObstacleView());

        // Straight into the next run, with the old effect's time not yet up.
        game.Resolve<MGRStateMachine>().TransitionTo<MGRGameHomeState>();
        game.RunUntilCountdown();
        Assert.False(Cat(game).GetBool("RunSlow") || Cat(game).GetBool("RunFast"));
        // No effect sets 0.01, so a late end of the old one would show by overwriting it. It also
        // keeps the cat almost in place, away from items that would change the speed.
        game.Run.SpeedMultiplier = 0.01f;
        game.RunFor(7);
        Assert.Equal(0.01f, game.Run.SpeedMultiplier);
    }

    private static TestGame Start(int map, int frameRate = 60)
    {
        var game = TestGame.Start(board: [], options: new GameOptions { FramesPerSecond = frameRate });
        game.GoRunning(map);
        game.Inventory.UpdateCurrency(0, CurrencyId.Energy);
        return game;
    }

    private static Animator Cat(TestGame game) => game.Resolve<PlayerControllerView>().characterView.Animator;

    /// <summary>
    /// Inactive objects are included, and the result is a finished list, so callers may destroy its
    /// nodes while going through it.
    /// </summary>
    private static List<T> OnMap<T>(TestGame game) where T : class =>
        [.. game.Resolve<MapController>().CurrentMap!.GetAllInChildren<T>(includeInactive: true)];

    private static void ClearRoad(TestGame game) =>
        OnMap<Component>(game).FindAll(it => it is BaseItemView or BaseObstacleView).ForEach(it => it.Node.Destroy());

    /// <summary>
    /// Puts the element where the cat stands when it has not been steered, on the stage and not on
    /// the moving map. One step makes the contact, and the node is then destroyed so that it cannot
    /// touch again.
    /// </summary>
    private static void Touch(TestGame game, Component element)
    {
        var node = Stage.Active.Add(new Node().With(element, new BoxCollider()).At(0, 1, 0));
        game.Step();
        node.Destroy();
        game.Step();
    }
}
