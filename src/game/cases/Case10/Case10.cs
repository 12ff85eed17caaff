/*
 * Keeps the progress of the campsite case and turns it into what is seen. Case10Scene attaches the
 * public methods to taps, drops and swipes; most of them move a prop's State on, switch nodes and
 * play a sound. refreshCase rebuilds the view from the props' states and the found items, so a
 * handler's end result has to match what the refresh methods give for the same state. The puzzles
 * form a chain: three logs make the pot boil, a boiling pot takes the fruit, and cooked soup fills
 * the spoon that feeds the cat.
 */
namespace Tessaly.Cases;

/// <summary>The campsite: the car is unlocked, the fire built, the soup cooked and served, and the lake's resident photographed.</summary>
public sealed class Case10 : CaseP
{
    /// <summary>The angle of the spoon when it is put down.</summary>
    public const float SpoonAtRest = -77;

    /// <summary>
    /// Each log is one bit of the fire's State, so all three give binary 111, whose bit count
    /// equals this number.
    /// </summary>
    public const int Logs = 3;

    // Of the soup's states, a fruit's own says that it alone is in the pot.
    const int Apple = 1, Berries = 2, Cooked = 3;

    /// <summary>
    /// Case10Scene fills these while composing. refreshCase uses them without a null check, so
    /// composing has to come first.
    /// </summary>
    public Node universe_group_obj = null!, horizontal_move_star_obj = null!;
    public Node static_126_obj = null!, static_127_obj = null!, static_128_obj = null!, static_129_obj = null!;
    public Node static_130_obj = null!, static_131_obj = null!, static_132_obj = null!;

    static Sound case10_Car_trunk_unlock => Sound.Named();
    static Sound case10_firewood_throw => Sound.Named();
    static Sound case10_Fruit_into_pot => Sound.Named();
    static Sound case10_LightBug_into_Lamp => Sound.Named();
    static Sound case10_magic_cat_fly => Sound.Named();
    static Sound case10_mashmello_roast => Sound.Named();
    static Sound case10_Pot_boiling => Sound.Named();
    static Sound case10_soup_one_scoop => Sound.Named();
    static Sound Case08_Item_on_Cat => new("case10_serpent_rises");
    static Sound Case05_Hair_fly => new("case10_magpie_out");
    static Sound case08_Money_out => new("case10_tent_zip");
    static Sound case09_Catch_Otter => new("case10_star_caught");

    /// <summary>
    /// Read from the node and not from the fire's State, so it is right once refresh_fire has run
    /// for the current logs.
    /// </summary>
    public bool PotBoils => Boil.Active;
    public bool SoupIsReady => Soup.State == Cooked;

    /// <summary>
    /// The numbers are positions in the scene's Prop(51) list: magpie, key, shut lid, open lid,
    /// cheese. Those on Magpie follow its Holding list. A new order there must be followed here.
    /// </summary>
    Prop Trunk => Prop(51);
    Node Magpie => Trunk[0];
    Node KeyInBeak => Magpie[0];
    Node CheeseInBeak => Magpie[1];
    Node Key => Trunk[1];
    Node ShutLid => Trunk[2];
    Node OpenLid => Trunk[3];
    Node Cheese => Trunk[4];
    Node Bear => Item(91);

    Prop Tent => Prop(52);
    Node Lamb => Item(92);

    Prop Portrait => Prop(53);
    Node Hat => Portrait[0];
    Node Model => Portrait[2];
    Node Viewfinder => Portrait[3];
    Node Serpent => Item(87);

    Prop Fire => Prop(54);
    Node Flames => Fire[0];
    Node Blaze => Fire[1];
    Node Boil => Fire[2];
    Node LooseLogs => Fire[3];
    Node Dragon => Item(90);

    Prop Soup => Prop(55);
    Node Pot => Soup[0];
    Node Genie => Item(89);

    Prop Canoe => Prop(56);
    Node Beaver => Item(96);

    Node LitLamp => Item(88);
    Node Otter => Item(93);
    Node Roasted => Item(95);

    public override void refreshCase()
    {
        ShowLamp(lit: Found(88));
        init_cat_fly();
        RefreshCanoe();
        RefreshMarshmallow();
        RefreshSoup();
        refresh_fire();
        RefreshPortrait();
        RefreshTent();
        RefreshTrunk();
        Otter.Active = Found(93);
        horizontal_move_star_obj.Active = !Found(93);
    }

    /// <summary>
    /// A picture counts while the model is posing, in state 1. The state moves to 2 at once, so a
    /// second picture within the 0.2 seconds does nothing; the swap to the serpent follows after
    /// the delay.
    /// </summary>
    public override void captureEvent()
    {
        base.captureEvent();
        if (Portrait.State != 1) return;
        Portrait.State = 2;
        After(0.2f, prop_53_1);
    }

    public void prop_51_0()
    {
        if (!Trunk.Advance(1)) return;
        Magpie.Enable<Animator>();
        Magpie.Show();
        PlayCaseAudio(Case05_Hair_fly);
    }

    /// <summary>
    /// The key in the beak flies to where the loose key lies, and prop_51_1_1 then swaps the two at
    /// the same spot. The loose key stays hidden until then, so it can't be grabbed in mid-flight.
    /// </summary>
    public void prop_51_1()
    {
        if (!Trunk.Advance(2)) return;
        Show(KeyInBeak, CheeseInBeak);
        KeyInBeak.MoveTo(Key.Position, time: 0.5f, then: prop_51_1_1);
        Cheese.Hide();
    }

    public void prop_51_2()
    {
        if (!Trunk.Advance(3)) return;
        Hide(Key, ShutLid);
        Show(OpenLid, Bear);
        PlayCaseAudio(case10_Car_trunk_unlock);
    }

    public void prop_52_0()
    {
        Tent.State = 1;
        RefreshTent();
        PlayCaseAudio(case08_Money_out);
    }

    public void prop_53_0()
    {
        if (!Portrait.Advance(1)) return;
        RefreshPortrait();
        PlayCaseAudio(Case08_Item_on_Cat);
    }

    public void prop_54(int m_target)
    {
        if (!Fire.AddPart(m_target)) return;
        refresh_fire();
        PlayCaseAudio(case10_firewood_throw);
    }

    /// <summary>
    /// Counts the logs, so their order doesn't matter. With logs 0 and 2 on the fire, State is 5
    /// and the count 2: full flames and the blaze, no boiling, and log 1 still lying loose. As
    /// refreshCase calls this too, the boiling sound also starts on a refresh with all the logs in
    /// place.
    /// </summary>
    public void refresh_fire()
    {
        for (var log = 0; log < Logs; log++) LooseLogs[log].Active = !Fire.HasPart(log);
        var burning = int.PopCount(Fire.State);
        Flames.LocalScale = new(burning == 0 ? 0.7f : 1);
        Blaze.Active = burning >= 2;
        Boil.Active = Dragon.Active = burning == Logs;
        if (Boil.Active) PlayCaseAudio(case10_Pot_boiling);
    }

    public void prop_55_0() => DropInPot(Apple);

    public void prop_55_1() => DropInPot(Berries);

    public void prop_56_0()
    {
        Canoe.State = 1;
        RefreshCanoe();
    }

    /// <summary>
    /// The raw marshmallow is laid exactly where the roasted one fades in, with 0.1 of depth
    /// between them. Neither can be touched meanwhile; the roasted one gets its hit box back after
    /// 1.09 seconds, just past the scene's one-second fade.
    /// </summary>
    public void mellow_fire_event()
    {
        (static_126_obj.Position, static_126_obj.Angle) = (Roasted.Position + new Vector3(0, 0, 0.1f), Roasted.Angle);
        Roasted.Show();
        static_126_obj.Disable<HitBox>();
        Roasted.Disable<HitBox>();
        Roasted.Enable<SpriteFadeIn>();
        After(1.09f, mellow_fire_event2);
        PlayCaseAudio(case10_mashmello_roast);
    }

    public void static127_down() => static_127_obj.Angle = 0;

    public void static127_up() => static_127_obj.Angle = SpoonAtRest;

    public void fill_spoon()
    {
        static_127_obj.Hide();
        static_128_obj.Show();
        PlayCaseAudio(case10_soup_one_scoop);
    }

    /// <summary>
    /// The spoon is turned upright while it is held, so it is laid back to its resting angle as it
    /// reappears.
    /// </summary>
    public void fill_bowl()
    {
        Hide(static_128_obj, static_129_obj);
        Show(static_127_obj, static_130_obj);
        static127_up();
        PlayCaseAudio(case10_magic_cat_fly, 1.5f);
    }

    /// <summary>
    /// Spoon and cat have no saved state, so each refresh starts them over with the spoon down and
    /// the cat hungry.
    /// </summary>
    public void init_cat_fly()
    {
        Show(static_127_obj, static_129_obj);
        Hide(static_128_obj, static_130_obj);
    }

    public void bandi_in()
    {
        ShowLamp(lit: true);
        LitLamp.Enable<SpriteFadeIn>();
        PlayCaseAudio(case10_LightBug_into_Lamp);
    }

    public void item93_active()
    {
        Otter.Show();
        horizontal_move_star_obj.Hide();
        PlayCaseAudio(case09_Catch_Otter);
    }

    public void show_universe() => universe_group_obj.Show();

    public void hide_universe() => universe_group_obj.Hide();

    void prop_51_1_1()
    {
        KeyInBeak.Hide();
        Key.Show();
    }

    void prop_53_1() => RefreshPortrait();

    void DropInPot(int fruit)
    {
        // The loose fruits stand two places after their stewing pictures: Apple is 1 and its loose
        // fruit is Soup[3].
        var dropped = Soup[fruit + 2];
        dropped.Hide();
        dropped.Enable<SpriteFadeIn>();
        // A cold pot or finished soup gives the fruit back. Otherwise the first fruit sets State
        // to its own number and the next one finishes the soup: apple gives 1, then berries give
        // 3.
        if (!PotBoils || SoupIsReady) dropped.Show();
        else if (Soup.State == 0) StartSoup(fruit);
        else FinishSoup();
        PlayCaseAudio(case10_Fruit_into_pot);
    }

    void StartSoup(int fruit)
    {
        Soup.State = fruit;
        RefreshSoup();
    }

    /// <summary>
    /// State is set first, so SoupIsReady already holds while the genie appears. The stewing
    /// picture stays for another 0.5 seconds; both are hidden then, which saves asking which fruit
    /// was in.
    /// </summary>
    void FinishSoup()
    {
        Soup.State = Cooked;
        After(0.5f, prop_55_0_1);
        Genie.Show();
        Genie.Enable<SpriteFadeIn>();
    }

    void prop_55_0_1() => Hide(Soup[Apple], Soup[Berries]);

    void mellow_fire_event2() => Roasted.Enable<HitBox>();

    /// <summary>
    /// The lit lamp stands for the firefly and the dark lamp together, so it is shown exactly when
    /// those two are not.
    /// </summary>
    void ShowLamp(bool lit)
    {
        LitLamp.Active = lit;
        static_131_obj.Active = static_132_obj.Active = !lit;
    }

    void RefreshCanoe()
    {
        Canoe[0].Active = Canoe.State == 0;
        Canoe[1].Active = Beaver.Active = Canoe.State != 0;
    }

    /// <summary>
    /// Roasting switches the raw marshmallow's hit box off, so it is switched on again here when
    /// the item isn't found; otherwise it could not be dragged another time.
    /// </summary>
    void RefreshMarshmallow()
    {
        Roasted.Active = Found(95);
        if (Found(95)) static_126_obj.Hide();
        else static_126_obj.Enable<HitBox>();
    }

    void RefreshSoup()
    {
        Pot.Show();
        Soup[Apple].Active = Soup.State == Apple;
        Soup[Berries].Active = Soup.State == Berries;
        Genie.Active = SoupIsReady;
    }

    void RefreshPortrait()
    {
        Hat.Active = Portrait.State == 0;
        Model.Active = Viewfinder.Active = Portrait.State == 1;
        Serpent.Active = Portrait.State == 2;
    }

    void RefreshTent()
    {
        Tent[0].Active = Tent[1].Active = Tent[2].Active = Tent.State == 0;
        Lamb.Active = Tent.State != 0;
    }

    /// <summary>
    /// State 0 hides the magpie and so the key in its beak, 1 has the bird out with the key, 2 has
    /// the cheese in its beak and the key lying loose, and 3 has the lid open and the bear out.
    /// </summary>
    void RefreshTrunk()
    {
        var state = Trunk.State;
        Magpie.Active = state > 0;
        KeyInBeak.Active = Cheese.Active = state < 2;
        CheeseInBeak.Active = state >= 2;
        Key.Active = state == 2;
        ShutLid.Active = state < 3;
        OpenLid.Active = Bear.Active = state == 3;
    }
}
