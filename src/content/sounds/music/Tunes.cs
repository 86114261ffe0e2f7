/*
 * Writes out four tunes as strings of notes, chord roots and drum strokes, and arranges them into
 * clips when the type is initialised. Each composing method turns its strings into lines, groups
 * the lines that sound together into sections, and hands these to Score.Arrange in playing order.
 * A section lasts as long as its longest line, and shorter lines start again from their first bar,
 * so a two-bar drum pattern plays four times under eight bars. Melody and roots need matching bar
 * counts, or the harmony slips against the tune.
 */
using static Tavrin.Content.Instruments;
using static Tavrin.Content.Line;

namespace Tavrin.Content;

/// <summary>The game's music. A clip's name is its title. See <see cref="Line"/> for how it is written down.</summary>
public static class Tunes
{
    /// <summary>
    /// Composing only prepares the lines; Score works out and sorts the notes when a clip first
    /// makes a performance.
    /// </summary>
    public static readonly AudioClip MenuTheme = ComposeDawn();
    public static readonly AudioClip MountainRoad = ComposeMountainRoad();
    public static readonly AudioClip BazaarDance = ComposeBazaarDance();
    public static readonly AudioClip MidnightCaravan = ComposeMidnightCaravan();

    /// <summary>Unhurried, in Esfahan: the santur states the theme and the ney answers from above.</summary>
    static AudioClip ComposeDawn()
    {
        // Numbers are lengths in steps and a bare letter counts one: the theme's first bar, D2 G2
        // G A B2, is 2 + 2 + 1 + 1 + 2 = 8, which must agree with the 8 given to Metre below.
        const string Opening = "G4~ A2 B2 | A6~ G2 | F2 G2 A2 F2 | G8~";
        const string Theme = "D2 G2 G A B2 | A3 G F2 G2 | A2 B2 c B A G | A6~ -2 | B2 c2 d3 c | B c B A G2 A2 | B A G F E2 F2 | G6~ -2";
        const string Answer = "d4 d c B c | d3 e d2 c2 | c2 c B A2 B c | B6 -2 | g3 f e2 d2 | c d e d c2 B2 | A B c B A G F A | G6 -2";
        const string Ripples = "G d B d G d B d | A d c d A d c d | B d g d B d g d | A d f d A d c A";
        // Eight bars against the four of Ripples, which therefore plays twice, while the ney waits
        // three and a half bars before it enters.
        const string LongNotes = "-8 | -8 | -8 | -4 A4 | B6 d2 | c4 A4 | G4 B4 | A6 -2";
        const string ThemeRoots = "G D C D G G D G", AnswerRoots = "G G D G C C D G", OpeningRoots = "G D D G";

        var walk = Drums("T..bB.b. | T..bB.bb | T..bB.b. | T.tbB.bb", 0.55f);
        var sway = Drums("D..r.rR. | d.D..rRr", 0.5f);
        // Gives two lines to be spread into a section. The roots passed in must suit that
        // section's melody, one root to a bar.
        Line[] Backing(string roots) => [Figure(Setar, roots, "1.5.8.5.", 0.4f, -1), Figure(Bass, roots, "1.....1.", 0.7f, -2)];

        // The sections last 4, 8, 8, 8, 8, 8 and 4 bars, 48 in all. The gain belongs to this set
        // of layers, so adding or dropping one calls for a new measurement.
        return Score.Arrange(Texts.DawnOverTavrin, new Metre(Mode.EsfahanOnG, 8, 0.33f), gain: 0.145f,
            [Melody(Santur, Opening), .. Backing(OpeningRoots)],
            [Melody(Santur, Theme), .. Backing(ThemeRoots), walk],
            [Melody(Ney, Answer), .. Backing(AnswerRoots), walk],
            [Melody(Santur, Ripples, 0.75f), Melody(Ney, LongNotes, 0.8f), Figure(Bass, "G D", "1..1..1.", 0.7f, -2), sway],
            [Melody(Ney, Theme), Figure(Santur, ThemeRoots, "1.58.58.", 0.45f, 0), .. Backing(ThemeRoots), walk],
            [Melody(Santur, Answer), Melody(Ney, Answer, 0.6f), .. Backing(AnswerRoots), walk, sway],
            [Melody(Santur, Opening, 0.85f), .. Backing(OpeningRoots)]);
    }

    /// <summary>A bright driving song in Mahur, with verse, chorus and a bridge that turns to the minor.</summary>
    static AudioClip ComposeMountainRoad()
    {
        const string Riff = "c G c d e d c G | c G c d e2 g2 | f e d c A c d e | d B G B d2 -2";
        // The bar sign that ends the first half matters: without it the fourth and fifth bars
        // would run together as one of 16 steps.
        const string Verse = "G2 c2 c d e2 | d c d2 G4~ | A2 c2 c d e f | e3 d d4~ |"
            + "e2 g2 g f e d | f2 e d c2 A2 | G A B c d e d B | c6~ -2";
        const string Chorus = "a3 g a2 g f | g3 e g4~ | f3 e f2 e d | e3 c e4~ | d2 e f a2 g f | e2 g e c2 e c | d e f e d c B d | c6~ -2";
        const string Bridge = "A2 A B c2 A2 | e4 d c B2 | A2 c2 f2 e2 | d6 -2 | A2 A B c2 e2 | a4 g f e2 | f e d c d2 A2 | B2 c2 d4";
        const string RiffRoots = "C C F G", VerseRoots = "C G F G C F G C";
        // The comma belongs to the note A and does not separate two groups, so this is still eight
        // roots for the eight bars of the chorus.
        const string ChorusRoots = "F C D A, D C G C", BridgeRoots = "A E F G A F D G";

        var trot = Drums("T.BtT.Bb | T.Bt.TBb | T.BtT.Bb | T.BtBbBB", 0.8f);
        var rings = Drums("DrRrdrRr", 0.6f);
        Line[] Backing(string roots) => [Figure(Setar, roots, "15835835", 0.38f, -1), Figure(Bass, roots, "1..15.1.", 0.85f, -2)];
        // This section and the chorus are each played three times. Score draws a new small shift
        // of time and level for each note, so the repeats are not identical.
        Line[] riff = [Melody(Santur, Riff), .. Backing(RiffRoots), trot];
        Line[] chorus = [Melody(Ney, Chorus, 0.85f), Melody(Santur, Chorus, 0.7f, -1), .. Backing(ChorusRoots), trot, rings];

        // The bridge has no drums and one bass note a bar, so the verse after it, with both drum
        // patterns, comes back fuller. The last section is a single bar whose chord rings on into
        // the tail that Score adds.
        return Score.Arrange(Texts.MountainRoad, new Metre(Mode.MahurOnC, 8, 0.24f), gain: 0.12f,
            [Melody(Setar, Riff, 1, -1), Drums("r.R.r.Rr", 0.6f)],
            riff,
            [Melody(Santur, Verse), .. Backing(VerseRoots), trot],
            [Melody(Ney, Verse), .. Backing(VerseRoots), trot],
            chorus,
            riff,
            [Melody(Ney, Bridge), Figure(Santur, BridgeRoots, "1.358.5.", 0.5f, -1), Figure(Bass, BridgeRoots, "1.......", 0.8f, -2)],
            [Melody(Santur, Verse), Melody(Setar, Verse, 0.6f, -1), Figure(Bass, VerseRoots, "1.1.5.1.", 0.85f, -2), trot, rings],
            chorus,
            chorus,
            riff,
            [Melody(Santur, "c8~"), Melody(Ney, "e8", 0.6f), Melody(Bass, "C8", 1, -2), Drums("D.......")]);
    }

    /// <summary>A wedding dance in Shur, in six-eight, with a drum break and a duel between santur and setar.</summary>
    static AudioClip ComposeBazaarDance()
    {
        // Bars hold 12 steps here: D2 D D A2 G2 F2 E2 is 2 + 1 + 1 + 2 + 2 + 2 + 2.
        const string Riff = "D2 D D A2 G2 F2 E2 | F2 E F G2 F2 E2 D2 | C2 D2 E2 F2 G F E2 | D4 A,2 D6~";
        const string Song = "A4 A2 G2 A2 B2 | A4 G2 F4 G2 | G4 G2 F2 G2 A2 | G4 F2 E6~ |"
            + "F4 F2 E2 F2 G2 | F2 E2 D2 C4 D2 | E2 F G F2 E2 F E D C | D6~ -6";
        const string Refrain = "d4 d2 c2 d2 e2 | d4 c2 B2 A4 | c4 c2 B2 c2 d2 | c2 B2 A2 G6~ |"
            + "B4 B2 A2 B2 c2 | B2 A2 G2 F4 G2 | A2 G A G2 F2 G F E2 | D6~ -6";
        // Call sounds in the first and third bars and Response in the second and fourth, each
        // resting for 12 steps while the other plays. If one changes length the other must follow,
        // or they overlap.
        const string Call = "d c d A d A d2 -4 | -12 | c B c G c G c2 -4 | -12";
        const string Response = "-12 | A G A F G E D2 -4 | -12 | G F G E F E D2 -4";
        const string RiffRoots = "D D C D", SongRoots = "D D G C F C C D", RefrainRoots = "D G C C G G C D";

        var dance = Drums("T..bB.t.T.B. | T..bB.t.T.Bb | T..bB.t.T.B. | T.bbB.TbBbBb", 0.85f);
        var daf = Drums("D.r.R.r.d.R.", 0.65f);
        // Already holds the dance drums, unlike the Backing of the two tunes above, so a section
        // built on it adds daf at most; a second dance would double each stroke.
        Line[] Backing(string roots) =>
            [Figure(Setar, roots, "1..58.5.1.8.", 0.4f, -1), Figure(Bass, roots, "1.....5.1...", 0.85f, -2), dance];
        Line[] riff = [Melody(Santur, Riff, 0.9f, 1), Melody(Setar, Riff, 0.6f), Figure(Bass, RiffRoots, "1.....1.1...", 0.85f, -2), dance];
        Line[] song = [Melody(Santur, Song), .. Backing(SongRoots)];
        Line[] songOnNey = [Melody(Ney, Song, 0.9f, 1), .. Backing(SongRoots)];
        Line[] refrain = [Melody(Santur, Refrain, 0.85f), Melody(Ney, Refrain, 0.75f), .. Backing(RefrainRoots), daf];
        Line[] duel = [Melody(Santur, Call), Melody(Setar, Response, 1.2f), Figure(Bass, "D D C D", "1.......1...", 0.85f, -2), dance];
        // No melody at all: four written bars of drums, under which the one-bar daf pattern is
        // heard four times.
        Line[] drumBreak = [Drums("T.bbB.T.bbB. | TbbbB.TbbbB. | T.B.T.B.T.B. | bbbbBbBbBBBB"), daf];

        // The setar's own turn at the song goes without Backing, so it loses both the plucked
        // chords and the dance drums until songOnNey brings them back.
        return Score.Arrange(Texts.BazaarDance, new Metre(Mode.ShurOnD, 12, 0.098f), gain: 0.105f,
            [dance], riff, riff, song, songOnNey, refrain, refrain, riff, duel, duel, drumBreak,
            [Melody(Setar, Song, 1.2f), Figure(Bass, SongRoots, "1.......1...", 0.85f, -2), daf],
            songOnNey, refrain, refrain, riff, [.. riff, daf],
            [Melody(Santur, "d2 -2 A2 d6"), Melody(Bass, "D2 -2 A,2 D6", 1, -2), Drums("T...B.D.....")]);
    }

    /// <summary>Proud and restless, in Chahargah and a limping seven, over a drone.</summary>
    static AudioClip ComposeMidnightCaravan()
    {
        // Six bars, so the one-bar lines set beside it, in both sections that use it, are heard
        // six times.
        const string Prelude = "A3 c4 | c5 B A | G5 -2 | A G F E2 D2 | E3 D4 | C5 -2";
        const string Riff = "C2 C G,2 A, B, | C2 D E D C2 | C2 C G,2 A, B, | D C B, C4~";
        const string Theme = "A,3 C4~ | C D E F2 E2 | F E D E2 D C | D3 C4~ | E F G A2 G2 | F G A G2 F E | F E D E D C B, | C5~ -2";
        const string Summit = "G3 c4~ | B c d c2 B A | B3 A2 G2 | A G F G4~ | c d e d2 c2 | B c d c B A G | A G F G F E D | C5~ -2";
        const string Gallop = "c G G d G c G | e G G d G c G | f G G e G d G | e d c d c B A";
        // Eight roots for the eight bars of Theme and Summit. Riff and Gallop have four bars and
        // stay on C, so they carry a bass figure with a single root instead.
        const string Roots = "C C C C C F F C";

        // One sign to a step, so seven to a bar: four bars here and two in daf.
        var limp = Drums("T.bB.Bb | T.bT.B. | T.bB.Bb | TbbBbBB", 0.8f);
        var daf = Drums("D.rd.R. | D.rR.Rr", 0.7f);
        var bass = Figure(Bass, Roots, "1..5.8.", 0.85f, -2);
        var drone = Figure(Setar, Roots, "1.58.5.", 0.4f, -1);
        Line[] riff = [Melody(Setar, Riff, 1.15f), Figure(Bass, "C", "1..1.5.", 0.85f, -2), limp];
        Line[] summit = [Melody(Ney, Summit, 0.85f), Melody(Santur, Summit, 0.75f), bass, drone, limp, daf];
        Line[] gallop = [Melody(Santur, Gallop, 0.9f), Figure(Bass, "C", "1..1.1.", 0.85f, -2), daf];

        // In the closing bar the santur's c4, the bass's C4 after its rest of 3 and the second
        // drum stroke all fall on the fourth of the seven steps.
        return Score.Arrange(Texts.MidnightCaravan, new Metre(Mode.ChahargahOnC, 7, 0.2f), gain: 0.125f,
            [Melody(Ney, Prelude), Melody(Santur, "C7~", 0.5f, -1)],
            riff, [.. riff, daf],
            [Melody(Santur, Theme, 1, 1), bass, drone, limp],
            [Melody(Ney, Theme, 0.9f, 1), bass, drone, limp],
            summit, riff, gallop, [.. gallop, limp],
            [Melody(Ney, Prelude), Figure(Setar, "C", "1..5.8.", 0.5f, -1), Drums("d..r.r.", 0.8f)],
            [Melody(Setar, Theme, 1.1f), Melody(Santur, Theme, 0.6f, 1), bass, limp],
            summit, summit, [.. riff, daf],
            [Melody(Santur, "A3 c4~"), Melody(Bass, "-3 C4", 1, -2), Drums("B..D...")]);
    }
}
