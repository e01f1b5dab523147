/*
 * Tests the cookers, plates, trays and drink stations of single kitchens, without playing a level
 * to its end. A TestKitchen stands in for the customers: a test puts dish ids into Wanted, and
 * reads what became of the food from Served, Thrown and Burned. Cook brings a station's food to
 * readiness, and taps and waits do the rest. Game end, boosters and the player's strength go
 * through shared instances such as MessageManager.Instance, so a kitchen has to exist before a
 * message is sent to it.
 */
using Zestova.Tests.Core;

namespace Zestova.Tests.Gameplay;

public class StationTests
{
    /// <summary>
    /// Dish ids are sums of these, so toast with jam is 1100 and toast with jam and butter 1115, in
    /// whatever order they were added.
    /// </summary>
    const int Toast = 1090;
    const int Jam = 10;
    const int Butter = 15;
    const string Oven = nameof(ApplePieMachineController);

    [Fact]
    public void Toppings_join_in_any_order_but_only_towards_a_dish()
    {
        using var cafe = new TestKitchen(1);
        var oven = cafe.First(Oven);
        var plate = oven.Line.Plates[0];

        // No plate holds food yet, so the jam is refused, and the refusal is felt as one
        // vibration.
        cafe.Game.Tap("jam");
        Assert.Equal(1, cafe.Game.Device.Vibrations);
        // The second butter and the berries must leave the sum alone: 1090 + 15 + 10 = 1115.
        cafe.Cook(oven).Tap(oven).Tap("butter").Tap("butter").Tap("berries").Tap("jam");
        Assert.Equal(Toast + Jam + Butter, plate.activeFood?.FoodId);

        // Taps 0.6 seconds apart do not make a double tap. The next one follows the second at once
        // and does.
        cafe.Game.Tap(plate).Wait(0.6f).Tap(plate);
        Assert.False(plate.IsEmpty);
        cafe.Game.Tap(plate);
        Assert.Equal([Toast + Jam + Butter], cafe.Thrown);
    }

    [Fact]
    public void Food_with_no_free_plate_burns_and_takes_a_double_tap_to_throw_away()
    {
        using var cafe = new TestKitchen(1);
        var oven = cafe.First(Oven);
        var burns = Listener.To(CookingMessageType.OnFoodBurned);

        // The first toast takes the plate, so the tap on the second finds no room and leaves it in
        // the oven to burn.
        cafe.Cook(oven).Tap(oven);
        cafe.Cook(oven).Tap(oven).Wait(15);
        Assert.Equal(MachineStates.Burned, oven.state);
        Assert.Equal(oven.WorldPosition + new Vector2(0, 100), Assert.Single(burns).Get<Vector2>(1));

        // The slow pair of taps throws nothing; the quick third one completes a double tap with
        // the second.
        cafe.Game.Tap(oven).Wait(0.6f).Tap(oven);
        Assert.Empty(cafe.Thrown);
        cafe.Game.Tap(oven);
        Assert.Equal([Toast], cafe.Thrown);
        Assert.Equal(MachineStates.Standby, oven.state);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.55f, false)]
    public void A_second_tap_within_half_a_second_throws_burned_food_away(float gap, bool throws)
    {
        using var cafe = new TestKitchen(1);
        var oven = cafe.First(Oven);
        cafe.Cook(oven).Wait(15);

        // The tap takes up a frame of its own, so the wait is a frame shorter to keep the two taps
        // the given gap apart. Exactly 0.5 seconds still counts.
        cafe.Game.Tap(oven).Wait(gap - 1 / 60f).Tap(oven);
        Assert.Equal(throws, cafe.Thrown.Count == 1);
    }

    [Theory]
    [InlineData(1, nameof(ApplePieMachineController), Sfx.Ready, Sfx.Burn)]
    [InlineData(4, nameof(HauChickenMachineController), null, Sfx.Ready)]
    public void A_cooker_chimes_when_its_food_is_ready_and_when_it_burns(
        int chapter,
        string cooker,
        string? whenReady,
        string whenBurned
    )
    {
        using var kitchen = new TestKitchen(chapter);
        var machine = kitchen.First(cooker);
        List<string> heard = [];
        kitchen.Game.App.Mixer.Played += heard.Add;

        // What is heard in the frame in which the cooker changes, and so not what the kitchen's other stations say.
        string? ChimeOn(MachineStates state)
        {
            // The condition is checked again and again, and each miss clears the list. What is
            // left at the change was heard since the last miss.
            kitchen.Game.WaitUntil(() =>
            {
                var hasChanged = machine.state == state;
                if (!hasChanged)
                    heard.Clear();
                return hasChanged;
            });
            // Gives null when neither chime was heard and throws when there was more than one.
            return heard.SingleOrDefault(sound => sound is Sfx.Ready or Sfx.Burn);
        }

        kitchen.Game.Tap(machine.Line.Holders.First(holder => holder.foodId == machine.foodId));
        // The tuple is evaluated from left to right, so the machine is followed to Completed first
        // and to Burned afterwards. The grill of chapter 4 is silent when ready and uses the ready
        // chime for burning.
        Assert.Equal((whenReady, whenBurned), (ChimeOn(MachineStates.Completed), ChimeOn(MachineStates.Burned)));
    }

    [Theory]
    [InlineData(false, 0.45f)]
    [InlineData(true, null)]
    public void The_toast_oven_starts_its_baking_sound_a_moment_after_the_tap_and_not_when_cooking_instantly(
        bool instantCook,
        float? after
    )
    {
        using var cafe = new TestKitchen(1, boosters: instantCook ? [ItemType.Instant_Cook] : []);
        var time = cafe.Game.App.Time;
        // Taken before the tap, so that the delay is measured in game time from the tap itself.
        var tappedAt = time.Now;
        List<float> baking = [];
        cafe.Game.App.Mixer.Played += sound =>
        {
            if (sound == Sfx.Bake)
                baking.Add(time.Now - tappedAt);
        };

        // One second is well past the expected 0.45, so a sound that should not come would have
        // been caught.
        cafe.Game.Tap("toast").Wait(1);
        Assert.Equal(after is null ? 0 : 1, baking.Count);
        if (after is { } seconds)
            Assert.Equal(seconds, baking[0], tolerance: 0.04f);
    }

    [Fact]
    public void After_the_level_ends_the_bun_tray_lays_nothing_but_the_pizza_oven_bakes_what_it_is_given()
    {
        using var diner = new TestKitchen(9);
        var buns = diner.First(nameof(SausageMachine)).Line;
        // Sent after the kitchen is built, so that its stations hear it; the pizzeria below gets
        // its own.
        MessageManager.Instance.SendMessage(CookingMessageType.OnGameEnd);
        diner.Game.Tap(buns.Holders.OfType<BunMachine>().Single());
        Assert.All(buns.Plates, plate => Assert.True(plate.IsEmpty));

        using var pizzeria = new TestKitchen(3);
        var oven = pizzeria.First(nameof(PizzaMachineController));
        MessageManager.Instance.SendMessage(CookingMessageType.OnGameEnd);
        // A plate gets its pizza base without a tap during the two seconds. The tap then sends it
        // to the oven, which has to finish although the level is over.
        pizzeria.Game.Wait(2).Tap(oven.Line.Plates[0]).Wait(oven.workDuration + 0.1f);
        Assert.Equal(MachineStates.Completed, oven.state);
    }

    [Theory]
    [InlineData(false, 0.2f, MachineStates.Completed, 0, 0)]
    [InlineData(false, 0.6f, MachineStates.Completed, 0, 0)]
    [InlineData(true, 0.2f, MachineStates.Standby, 0, 1)]
    public void A_calzone_that_nobody_wants_waits_for_a_tap_or_burns(
        bool wanted,
        float gap,
        MachineStates after,
        int thrown,
        int served
    )
    {
        using var moonlight = new TestKitchen(52, condition: Condition.NoThrowing);
        var oven = moonlight.First(nameof(PizzaMachine));
        // The wish has to be there before the first tap, which then serves the calzone. The second
        // tap meets an empty oven and changes nothing.
        if (wanted)
            moonlight.Wanted.Add(oven.foodId);

        moonlight.Cook(oven).Tap(oven).Wait(gap).Tap(oven);
        // An unwanted calzone that is done but not burned stays put, even when the taps are only
        // 0.2 seconds apart.
        Assert.Equal((after, thrown, served), (oven.state, moonlight.Thrown.Count, moonlight.Served.Count));
        // A served calzone leaves nothing behind that could burn.
        if (wanted)
            return;
        moonlight.Game.Wait(((BurnCooker)oven).burnTime);
        Assert.Equal((MachineStates.Burned, 1), (oven.state, moonlight.Burned.Count));
        // Once it is burned, the same quick pair of taps does throw it away.
        moonlight.Game.Tap(oven).Wait(0.2f).Tap(oven);
        Assert.Equal((MachineStates.Standby, 1), (oven.state, moonlight.Thrown.Count));
    }

    [Theory]
    [InlineData(6, nameof(CakeMachine), 12)]
    [InlineData(11, nameof(CroissantMachine), 23)]
    [InlineData(14, nameof(LobsterMachine), 23)]
    [InlineData(4, nameof(CrabMachineLevelController), 15)]
    [InlineData(4, nameof(HauChickenMachineController), 15)]
    [InlineData(13, nameof(WhippedCreamMachine), 12)]
    public void A_strong_players_food_burns_in_its_cookers_time_and_a_second_chance_saves_it(
        int chapter,
        string cooker,
        float burnTime
    )
    {
        using var kitchen = new TestKitchen(chapter, condition: Condition.NoBurning);
        // Five wins without items make the player count as a strong one. They are recorded before
        // anything cooks, so that the burn time is the one for such a player.
        for (var win = 0; win < 5; win++)
            PlayerClassifyController.Instance.SaveGameResult(true, isUseItem: false);
        var machine = kitchen.First(cooker);

        // Half a second before its time the food must be whole, and at its time burned, which pins
        // the burn time from both sides.
        kitchen.Cook(machine).Wait(burnTime - 0.5f);
        Assert.Empty(kitchen.Burned);
        kitchen.Game.Wait(0.5f);
        Assert.Equal((MachineStates.Burned, 1), (machine.state, kitchen.BurnViolations));

        // The second chance brings the food back as done, not as raw, and with the full burn time
        // ahead of it again.
        machine.BackToWorkingStatus();
        Assert.Equal((MachineStates.Completed, burnTime), (machine.state, machine.timeRemain));
    }

    [Fact]
    public void The_three_kitchen_boosters_cook_at_once_never_burn_and_serve_unasked()
    {
        using var cafe = new TestKitchen(
            1,
            1,
            Condition.None,
            ItemType.Instant_Cook,
            ItemType.Anti_OverCook,
            ItemType.AutoServe
        );
        var oven = cafe.First(Oven);

        cafe.Game.Tap("toast").Wait(0.1f);
        Assert.Equal(MachineStates.Completed, oven.state);
        // Thirty seconds would burn toast without the booster. The tap then moves it to a plate,
        // where it stays because nobody has asked for it.
        cafe.Game.Wait(30).Tap(oven).Wait(1);
        Assert.Empty(cafe.Served);
        cafe.Wanted.AddRange([Toast, 1000]);
        // One frame without a tap has to serve both wishes.
        cafe.Game.Step();
        Assert.Empty(cafe.Wanted);
    }

    [Fact]
    public void Food_that_burns_under_auto_serve_stays_for_a_double_tap()
    {
        using var kitchen = new TestKitchen(4, 1, Condition.None, ItemType.AutoServe);
        var grill = kitchen.First(nameof(HauChickenMachineController));
        kitchen.Cook(grill).Wait(16);
        // The wish comes after the burning; earlier, auto serve could have taken the food while it
        // was still good.
        kitchen.Wanted.Add(grill.foodId);
        kitchen.Game.Wait(1);
        Assert.Equal((MachineStates.Burned, 0), (grill.state, kitchen.Served.Count));
        kitchen.Game.Tap(grill).Tap(grill);
        Assert.Equal([grill.foodId], kitchen.Thrown);
    }

    [Fact]
    public void A_booster_picked_while_food_waits_takes_its_burn_clock_away()
    {
        using var cafe = new TestKitchen(1);
        var oven = cafe.First(Oven);
        cafe.Cook(oven).Wait(10);
        Assert.True(cafe.Game.Shows<MachineClockController>());

        // The booster arrives while the clock is already running, so it has to act on food that
        // waits and not just on the next batch.
        LevelDataController.Instance.AddItem(ItemType.Anti_OverCook);
        // With the ten seconds before, the toast has waited 20, and 15 are enough to burn it
        // without the booster.
        Assert.False(cafe.Game.Wait(10).Shows<MachineClockController>());
        Assert.Equal(MachineStates.Completed, oven.state);
    }

    [Fact]
    public void Stations_stop_when_the_level_ends()
    {
        using var cafe = new TestKitchen(1);
        cafe.Game.Tap("toast").Wait(1);
        MessageManager.Instance.SendMessage(CookingMessageType.OnGameEnd);
        cafe.Game.Wait(30);
        // The oven has to stop where it is: finished toast would be as wrong as burned toast.
        Assert.Equal(MachineStates.Working, cafe.First(Oven).state);
    }

    [Fact]
    public void Throws_in_quick_succession_all_count_but_are_reported_once()
    {
        using var cafe = new TestKitchen(1, condition: Condition.NoThrowing);
        var reports = Listener.To(CookingMessageType.OnConditionViolate);
        cafe.Game.Wait(1);
        // Both throws happen in the same frame. The bin counts two, while the broken condition is
        // announced once.
        cafe.Kitchen.Bin.TossTrash(Toast, cafe.Kitchen, FoodLook.Served);
        cafe.Kitchen.Bin.TossTrash(Toast, cafe.Kitchen, FoodLook.Served);
        Assert.Equal((2, 1), (cafe.Thrown.Count, reports.Count));
    }

    [Fact]
    public void A_patty_waits_on_the_grill_until_there_is_a_bun_for_it()
    {
        using var diner = new TestKitchen(9);
        var grill = diner.First(nameof(SausageMachine));

        // Without a bun on a plate the tap is refused and the patty stays where it is, still done.
        diner.Cook(grill).Tap(grill);
        Assert.Equal(MachineStates.Completed, grill.state);
        diner.Game.Tap(grill.Line.Holders.OfType<BunMachine>().Single()).Tap(grill);
        Assert.Equal(2106, grill.Line.Plates[0].activeFood?.FoodId);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_refused_topping_points_at_a_plate_but_with_no_plate_at_all_at_nothing(bool hasPlates, int hints)
    {
        // The function changes the kitchen's data before the stations are built. The with
        // expressions make copies, so the shared definition keeps its plates for other tests.
        using var cafe = new TestKitchen(1, kitchen =>
            hasPlates
                ? kitchen
                : kitchen with
                {
                    Lines = [kitchen.Lines[0] with { Plates = null }, .. kitchen.Lines[1..]],
                }
        );
        // There is no food to take the topping in either case. The vibration marks the hint, and
        // without plates the refusal has to pass quietly.
        cafe.Game.Tap(cafe.Kitchen.Lines[0].Toppings[0]).Wait(0.5f);
        Assert.Equal(hints, cafe.Game.Device.Vibrations);
    }

    [Fact]
    public void A_pizza_goes_from_its_plate_through_the_oven_to_the_customer()
    {
        using var pizzeria = new TestKitchen(3);
        var oven = pizzeria.First(nameof(PizzaMachineController));
        var (plates, topping) = (oven.Line.Plates, oven.Line.Toppings[0]);
        // The order is the pizza base, 17000, plus the topping's own id.
        pizzeria.Wanted.Add(17000 + topping.foodId);

        // The first tap on the plate sends the pizza into the oven. A second later the plate has a
        // new base, but the oven is busy, so the second tap has to leave it there.
        pizzeria.Game.Wait(2).Tap(topping).Tap(plates[0]).Wait(1).Tap(plates[0]);
        Assert.False(plates[0].IsEmpty);
        pizzeria.Game.Wait(oven.workDuration + 0.1f).Tap(oven);
        Assert.Empty(pizzeria.Wanted);
        // The base now on the plate is a plain one: the topping went with the first pizza and must
        // not stay behind.
        Assert.Equal(17000, plates[0].activeFood?.FoodId);
    }

    /// <summary>
    /// The three pairs of cases are the three ways to fill: all cups in the first run, one cup in
    /// each run, and none without a tap.
    /// </summary>
    [Theory]
    [InlineData(5, nameof(GreenTeaMachine), 3, 3)]
    [InlineData(12, nameof(SoupMachine), 3, 3)]
    [InlineData(6, nameof(KouchaMachineController), 1, 2)]
    [InlineData(4, nameof(CocktailMachineController), 1, 2)]
    [InlineData(3, nameof(CheeseMachineController), 0, 0)]
    [InlineData(9, nameof(FrenchFriedMachine), 0, 0)]
    public void Cups_fill_all_at_once_one_by_one_or_only_when_asked(
        int chapter,
        string station,
        int afterOneRun,
        int afterTwo
    )
    {
        using var kitchen = new TestKitchen(chapter, upgrade: 3);
        var machine = kitchen.First(station);
        int FullAfterARun()
        {
            kitchen.Game.Wait(machine.workDuration + 0.3f);
            return machine.Line.Plates.Count(cup => !cup.IsEmpty);
        }

        // Each call waits for a whole run, and the left one goes first, so the second number
        // includes the cups of the first run.
        Assert.Equal((afterOneRun, afterTwo), (FullAfterARun(), FullAfterARun()));
    }

    [Theory]
    [InlineData(5, nameof(GreenTeaMachine))]
    [InlineData(7, nameof(WineMachine))]
    public void A_tap_on_a_drink_station_serves_one_and_starts_the_refill_afresh(int chapter, string station)
    {
        using var kitchen = new TestKitchen(chapter, upgrade: 2);
        var machine = kitchen.First(station);
        // This tap comes while nobody wants a drink, so it must not use one up.
        kitchen.Game.Wait(10).Tap(machine);
        kitchen.Wanted.AddRange([machine.foodId, machine.foodId, machine.foodId]);

        // Three taps meet three wishes but give two drinks, so one tap found the station empty.
        kitchen.Game.Tap(machine).Wait(1).Tap(machine).Tap(machine);
        Assert.Equal(2, kitchen.Served.Count);
        // Nearly the whole run is left. Had the refill started at the first tap and gone on, a
        // second of it would be gone.
        Assert.InRange(machine.timeRemain, machine.workDuration - 0.1f, machine.workDuration);
    }

    [Fact]
    public void A_skewer_platter_serves_one_at_a_time_and_a_run_refills_the_gaps()
    {
        using var market = new TestKitchen(6, upgrade: 2);
        var grill = market.First(nameof(YakitoriMachineController));
        var platter = grill.Line.Plates[0];
        // Nine wishes are more than the taps can meet, so the platter and not the demand sets the
        // number served.
        market.Wanted.AddRange(Enumerable.Repeat(grill.foodId, 9));

        market.Cook(grill).Tap(platter);
        // One skewer was served after the first run, and this run fills its place. Three taps then
        // serve two, which makes three in all: the platter holds two, and a run adds nothing
        // beyond that.
        market.Cook(grill).Tap(platter).Tap(platter).Tap(platter);
        Assert.Equal(3, market.Served.Count);
    }

    [Theory]
    [InlineData(nameof(SodaPlateController))]
    [InlineData(nameof(JuicePlateController))]
    [InlineData(nameof(KingCrabPlateController))]
    public void The_plates_that_no_kitchen_uses_yet_hold_merge_and_serve(string kind)
    {
        using var cafe = new TestKitchen(1);
        var line = cafe.First(Oven).Line;
        var spare = new PlatesData(kind, [new(0, 200)], new(120, 120));
        // The plate is added to the running kitchen on the oven's line, so it shares that line's
        // ingredients.
        var plate = cafe.Kitchen.Add(new PlateLevelController(line, spare)).Plates[0];
        cafe.Wanted.Add(Toast + Jam);

        // The order matters, as each call changes the plate: the first toast is taken, a second is
        // refused, and the jam joins to make 1100.
        Assert.True(plate.StoreCookedFood(Toast) && !plate.StoreCookedFood(Toast) && plate.AddIngredient(Jam));
        cafe.Game.Tap(plate);
        Assert.Empty(cafe.Wanted);
    }
}
