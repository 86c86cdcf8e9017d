using Skolvar.Engine.Synthesis;

namespace Skolvar.Scenes.Sounds;

/// <summary>Calm loops of sixteen bars.</summary>
public static class Music
{
    // csharpier-ignore-start
    public static readonly Sound OpenRoad = Arrange(tempo: 96, key: 65, drums: 1,
        chords: "1 6 4 5  1 6 2 5  4 5 3 6  2 5 1 1",
        melody: "3.5.8..5 6...3... 4.6.8.6. 5...2... 3.5.8..9 8.6.3... 4.3.2.6. 5....... "
              + "6..8..6. 7..9..7. 7.5.3.5. 6....... 4.6.9.8. 7.5.2.3. 1....... ........");

    public static readonly Sound SundayDrive = Arrange(tempo: 88, key: 62, drums: 0.8f,
        chords: "4 1 5 6  4 1 2 5  6 3 4 1  2 4 5 5",
        melody: "6.8.6.5. 3...5... 2.3.5.7. 6....... 6.8.9.8. 5...3... 4.3.2.4. 5....... "
              + "8..7..6. 5...3... 4..5..6. 5...1... 2.4.6... 8.6.4... 5...7... ........");

    /// <summary>Sparer than the others, to leave room for the engine and the instructor.</summary>
    public static readonly Sound Lesson = Arrange(tempo: 80, key: 60, drums: 0.5f,
        chords: "1 4 6 5  1 4 2 5  6 4 1 5  6 4 2 5",
        melody: "5...3... ........ 6...8... 7....... 5...3... 4...6... ........ ........ "
              + "8...6... ........ 5...3... 2....... 3...6... 8...6... ........ ........");
    // csharpier-ignore-end

    /// <param name="tempo">Beats a minute, four to a bar.</param>
    /// <param name="key">The note on which its major scale begins.</param>
    /// <param name="drums">How loud they are.</param>
    /// <param name="chords">For each bar, the step of the scale on which its chord stands.</param>
    /// <param name="melody">For each half beat, a step of the scale or a dot.</param>
    static Sound Arrange(float tempo, int key, float drums, string chords, string melody)
    {
        var beat = 60 / tempo;
        var roots = chords.Where(char.IsDigit).Select(step => step - '1').ToArray();
        return Track.Loop(
            roots.Length * 4 * beat,
            0.3f,
            track =>
                track
                    .Layer(1, part => Tune(part).Layer(1, Harmony).LowPass(3800).Reverb(0.9f, 1.8f))
                    .Layer(0.42f, Bassline)
                    .Layer(drums, Drums)
        );

        int Note(int step) => key + 12 * (step / 7) + ((int[])[0, 2, 4, 5, 7, 9, 11])[step % 7];

        // Brings a note into the octave that begins at another, so that chords move by small steps.
        static int Within(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;

        Track Tune(Track part)
        {
            foreach (var (index, step) in melody.Where(letter => letter != ' ').Index())
                if (step != '.')
                    part.Chime(index * beat / 2, Note(step - '1') + 12, 0.3f, decay: 0.45f);
            return part;
        }

        void Harmony(Track part)
        {
            foreach (var (bar, root) in roots.Index())
            foreach (var voice in (int[])[0, 2, 4, root == 4 ? 7 : 6])
            {
                var (note, start) = (Within(Note(root + voice), 55), bar * 4 * beat + voice * 0.006f);
                part.Keys(start, note, 1.4f * beat, 0.11f)
                    .Keys(start + 1.5f * beat, note, 2.3f * beat, 0.085f)
                    .Pad(start, note, 4.8f * beat, 0.02f);
            }
        }

        void Bassline(Track part)
        {
            foreach (var (bar, root) in roots.Index())
            foreach (var (at, step, beats) in ((float, int, float)[])[(0, 0, 1.4f), (1.5f, 0, 0.9f), (3, 4, 0.9f)])
                part.Bass((bar * 4 + at) * beat, Within(Note(root + step), 36), beats * beat);
        }

        void Drums(Track part)
        {
            for (var half = 0; half < roots.Length * 8; half++)
                part.Burst(half * beat / 2, half % 4 == 2 ? 0.05f : 0.015f, half % 2 == 0 ? 0.09f : 0.05f);
            part.BandPass(6000, 0.8f);
            for (var kick = 0; kick < roots.Length * 2; kick++)
                part.Thump(kick * 2 * beat, 52, 0.35f);
        }
    }
}
