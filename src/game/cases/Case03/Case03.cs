/*
 * Holds the rules of the garden: seven props, each with a state that decides which of its parts
 * and which guest are shown. A gesture in the scene calls a prop handler, which sets the state,
 * then moves, fades or reveals nodes, often through a follow-up method run when a move or a delay
 * ends. refreshCase sets the same outcome directly from the states, without the moves. Parts are
 * looked up by index, so the scene has to list them in the order used here.
 */
namespace Tessaly.Cases;

/// <summary>The garden: a coin wakes the pond god, whose gift opens the safe, and the other guests are coaxed out one by one.</summary>
public sealed class Case03 : CaseP
{
    /// <summary>
    /// One bit for each flower, so the two constants must change together. Flowers 0 and 2 alone
    /// make 0b101, which is not yet full; flower 1 makes it 0b111.
    /// </summary>
    const int Flowers = 3, FullVase = 0b111;

    static Sound case03_coin_drop_in_pond => Sound.Named();
    static Sound case03_pond_God_appear => Sound.Named();
    /// <summary>
    /// The clip's name differs from the property's here, so it is written out.
    /// </summary>
    static Sound case00_open_safebox => new("case03_open_safebox");
    static Sound case03_bird_house => Sound.Named();
    static Sound case03_tea_pot_drop => Sound.Named();
    static Sound case03_flower_on_vase => Sound.Named();
    static Sound case03_scissors => Sound.Named();

    Prop Pond => Prop(12);
    Node Coin => Pond[0];
    /// <summary>
    /// This is the scene's whole "depths" group, not the god alone. The god is its first child and
    /// the hand is the god's first child, hence PondGod[0][0].
    /// </summary>
    Node PondGod => Pond[1];
    Node GodsHand => PondGod[0][0];
    Node Key => Pond[2];
    Node LilyPad => Pond[3];
    Node ClosedSafe => Pond[4];
    Node OpenSafe => Pond[5];
    Node Peacock => Item(21);

    Prop BirdHouse => Prop(13);
    Node HouseFront => BirdHouse[0];
    Node Lodger => Item(22);

    Prop Burrow => Prop(14);
    Node Carrot => Burrow[0];
    Node NibblingSpot => Burrow[1];
    Node Rabbit => Item(23);

    Prop TeaTable => Prop(15);
    Node Teapot => TeaTable[0];
    Node PouringSpot => TeaTable[1];
    /// <summary>
    /// Index 2 is the teacup, which the script does not touch.
    /// </summary>
    Node Tea => TeaTable[3];
    Node Frog => Item(24);

    Prop Vase => Prop(16);
    Node Bouquet => Vase[3];
    Node Butterfly => Item(25);

    Prop Wheelbarrow => Prop(17);
    Node LeafHeap => Wheelbarrow[0];
    Node Snores => Wheelbarrow[1];
    Node Badger => Item(26);

    Prop Topiary => Prop(18);
    Node Scissors => Topiary[0];
    Node Bush => Topiary[1];
    Node Fox => Item(27);

    public override void refreshCase()
    {
        RefreshPond();

        HouseFront.Active = BirdHouse.State == 0;
        // The lodger, the frog and the peacock carry a fade-in, so a rebuild shows them through
        // ShowAtOnce; the other guests are simply switched on.
        ShowAtOnce(Lodger, BirdHouse.State != 0);

        Carrot.Active = NibblingSpot.Active = Burrow.State == 0;
        Rabbit.Active = Burrow.State != 0;

        Teapot.Active = PouringSpot.Active = TeaTable.State == 0;
        Tea.Active = TeaTable.State != 0;
        ShowAtOnce(Frog, TeaTable.State != 0);

        refresh_flower();

        LeafHeap.Active = Snores.Active = Wheelbarrow.State == 0;
        Badger.Active = Wheelbarrow.State != 0;

        Scissors.Active = Bush.Active = Topiary.State == 0;
        Fox.Active = Topiary.State != 0;
    }

    public void prop_12_0()
    {
        Pond.State = 1;
        Coin.Disable<DraggableTrigerEvent>();
        // The rest of the visit hangs on this move: its end starts the pond's animator, and that
        // motion calls prop_12_0_2 once the god is up.
        Coin.MoveTo(PondGod.Position, time: 0.5f, then: prop_12_0_1);
        Coin.Enable<SpriteFadeOut>();
        PlayCaseAudio(case03_coin_drop_in_pond, 0.3f);
    }

    public void prop_12_0_2()
    {
        Key.Show();
        Key.Position = GodsHand.Position;
        Key.MoveTo(LilyPad.Position, delay: 1);
        // The drag is given the lily pad as its reset position, since the key started out in the
        // god's hand.
        Key.Get<DraggableTrigerEvent>().reset_pos(LilyPad.Position);
    }

    public void prop_12_1()
    {
        Pond.State = 2;
        Key.Hide();
        Show(OpenSafe, Peacock);
        PlayCaseAudio(case00_open_safebox);
    }

    public void prop_13_0()
    {
        // When Advance returns false, the house front, the lodger and the sound are all left
        // alone.
        if (!BirdHouse.Advance(1)) return;
        HouseFront.Enable<SpriteFadeOut>();
        Lodger.Show();
        PlayCaseAudio(case03_bird_house);
    }

    public void prop_14_0()
    {
        Burrow.State = 1;
        Lay(Carrot, NibblingSpot, then: prop_14_0_1);
        Carrot.Enable<SpriteFadeOut>();
    }

    public void prop_15_0()
    {
        TeaTable.State = 1;
        Lay(Teapot, PouringSpot, then: prop_15_0_1);
    }

    public void prop_16_0() => Arrange(flower: 0);

    public void prop_16_1() => Arrange(flower: 1);

    public void prop_16_2() => Arrange(flower: 2);

    public void refresh_flower()
    {
        for (var flower = 0; flower < Flowers; flower++)
        {
            // The loose flower and its twin in the bouquet share an index and are never shown
            // together.
            Vase[flower].Active = !Vase.HasPart(flower);
            Bouquet[flower].Active = Vase.HasPart(flower);
        }
        Butterfly.Active = Vase.State == FullVase;
    }

    public void prop_17_0()
    {
        Wheelbarrow.State = 1;
        Hide(LeafHeap, Snores);
        Badger.Show();
    }

    public void prop_18_0()
    {
        Topiary.State = 1;
        Scissors.Disable<DraggableTrigerEvent>();
        // Bush[0] is the cutting spot the scene puts first in the bush.
        Scissors.MoveTo(Bush[0].Position, then: prop_18_0_1);
    }

    static void Lay(Node tool, Node place, Action then)
    {
        tool.Disable<DraggableTrigerEvent>();
        tool.RotateTo(place.Angle, time: 0.5f);
        tool.MoveTo(place.Position, time: 0.5f, then: then);
    }

    static void ShowAtOnce(Node item, bool shown)
    {
        // The fade has to be off before the node becomes active, or it would start. When the guest
        // is not due yet the fade is left on, so a later reveal in play still uses it.
        if (shown) item.Disable<SpriteFadeIn>();
        item.Active = shown;
    }

    void prop_12_0_1()
    {
        PondGod.Enable<Animator>();
        // The 1.6 matches the seconds the crown tip wiggles before the god comes up.
        PlayCaseAudio(case03_pond_God_appear, 1.6f);
    }

    void prop_14_0_1() => Rabbit.Show();

    void prop_15_0_1()
    {
        Tea.Show();
        PlayCaseAudio(case03_tea_pot_drop);
        // Lasts as long as the scene's pouring motion, so the teapot goes and the frog appears as
        // the stream dries up.
        After(1.5f, prop_15_0_2);
    }

    void prop_15_0_2()
    {
        Teapot.Hide();
        Frog.Show();
    }

    void prop_18_0_1()
    {
        Scissors.Enable<Animator>();
        Bush.Enable<SpriteFadeOut>();
        Fox.Show();
        // Leaves room for the four snips of the scene's cutting motion, which take 1.36 seconds.
        After(1.5f, prop_18_0_2);
        PlayCaseAudio(case03_scissors);
    }

    void prop_18_0_2() => Scissors.Hide();

    void Arrange(int flower)
    {
        // A flower that AddPart turns down changes nothing and makes no sound.
        if (!Vase.AddPart(flower)) return;
        refresh_flower();
        PlayCaseAudio(case03_flower_on_vase);
    }

    void RefreshPond()
    {
        var state = Pond.State;
        Coin.Active = PondGod.Active = state == 0;
        // In state 1 the key lies on the lily pad, even if the rebuild comes after a visit that
        // was cut short, so the safe can still be opened.
        Key.Active = state == 1;
        Key.Position = LilyPad.Position;
        ClosedSafe.Active = state < 2;
        OpenSafe.Active = state == 2;
        ShowAtOnce(Peacock, state == 2);
    }
}
