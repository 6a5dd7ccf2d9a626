/*
 * Builds small wave files byte by byte, stores them in the sound folder and checks what
 * AudioClip.Load makes of them. Chunk, Wave and Shorts assemble the bytes from the inside out, and
 * Write stores them under the name that Load is then given. One test plays a good file through the
 * mixer to see its sample values; the other damages a file in one way per case and expects null.
 */
using System.Text;

namespace HexFleet.Tests;

/// <summary>Wave files as the data folder may hold them, read in place.</summary>
public sealed class AudioClipTests : BareRun
{
    [Fact]
    public void Samples_are_read_past_other_chunks_on_both_channels()
    {
        // An odd-sized chunk ahead of the samples is padded to an even length, as wave files are.
        byte[] samples = Chunk("data", Shorts(16384, -8192, 0, 4096));
        Write("stereo", Wave(channels: 2, bits: 16, Chunk("LIST", [1, 2, 3]), samples));
        var clip = AudioClip.Load("sound/stereo")!;
        Assert.Equal((2, 22050), (clip.Length, clip.SampleRate));
        Assert.Same(clip, AudioClip.Load("sound/stereo"));

        var mixer = Mixer.Connect();
        var node = new Node("stereo");
        node.KeepAcrossScenes();
        node.Attach(new AudioSource { Clip = clip }).Play();
        var heard = new float[4];
        mixer.Render(heard, clip.SampleRate);

        // A 16-bit sample is divided by 32768, so 16384 is heard as 0.5 and -8192 as -0.25. Left
        // and right alternate, which makes the four values two frames, the Length checked above.
        Assert.Equal([0.5f, -0.25f, 0, 0.125f], heard);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("eight bits")]
    [InlineData("three channels")]
    [InlineData("no samples")]
    [InlineData("cut short")]
    public void A_broken_file_is_no_clip(string fault)
    {
        byte[] samples = Chunk("data", Shorts(1, 2, 3, 4));
        // The last case cuts two bytes off the end, so the data chunk still declares 8 bytes but
        // holds only 6.
        Write(
            "broken",
            fault switch
            {
                "empty" => [],
                "eight bits" => Wave(1, 8, samples),
                "three channels" => Wave(3, 16, samples),
                "no samples" => Wave(1, 16, Chunk("data", [])),
                _ => Wave(1, 16, samples)[..^2],
            }
        );

        Assert.Null(AudioClip.Load("sound/broken"));
    }

    static void Write(string name, byte[] wave) =>
        Storage.WriteBytes(Path.Combine(Storage.DataPath, "sound", name + ".wav"), wave);

    static byte[] Wave(short channels, short bits, params byte[][] chunks)
    {
        // Sixteen bytes: format 1 for plain PCM, channels, sample rate, six bytes left zero where
        // byte rate and block size belong, then bits per sample.
        byte[] format =
        [
            1,
            0,
            .. BitConverter.GetBytes(channels),
            .. BitConverter.GetBytes(22050),
            .. new byte[6],
            .. BitConverter.GetBytes(bits),
        ];
        byte[] body =
        [
            .. Encoding.ASCII.GetBytes("WAVE"),
            .. Chunk("fmt ", format),
            .. chunks.SelectMany(chunk => chunk),
        ];
        return [.. Encoding.ASCII.GetBytes("RIFF"), .. BitConverter.GetBytes(body.Length), .. body];
    }

    /// <summary>
    /// The declared length leaves out the padding: three bytes of content declare 3 but take up 4.
    /// </summary>
    static byte[] Chunk(string name, byte[] content) =>
        [
            .. Encoding.ASCII.GetBytes(name),
            .. BitConverter.GetBytes(content.Length),
            .. content,
            .. new byte[content.Length % 2],
        ];

    static byte[] Shorts(params short[] values) => [.. values.SelectMany(BitConverter.GetBytes)];
}
