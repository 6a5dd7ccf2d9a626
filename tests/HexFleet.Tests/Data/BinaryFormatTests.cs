namespace HexFleet.Tests;

public class BinaryFormatTests : BareRun
{
    [Fact]
    public void A_record_is_its_type_byte_and_its_body()
    {
        var bytes = SerializeUtils.Serialize(new CharacterDbase { [PropKey.Dodge] = 5 })!;
        Assert.Equal(Hex("02 01000000 01000000 05000000"), bytes);
        Assert.Equal("Dodge : 5", $"{SerializeUtils.Deserialize([9, .. bytes, 9], 1, bytes.Length + 1)}");
        Assert.Equal([0], SerializeUtils.Serialize(null)!);
        Assert.Null(SerializeUtils.Deserialize([0]));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("06")]
    [InlineData("02 0100")]
    [InlineData("02 FFFFFF7F 01000000 05000000")]
    [InlineData("02 02000000 01000000 05000000 01000000 06000000")]
    public void Damaged_bytes_are_logged_and_give_no_object(string hex)
    {
        Assert.Null(SerializeUtils.Deserialize(Hex(hex)));
        Assert.NotEmpty(Host.Errors);
    }

    [Fact]
    public void Compound_values_round_trip_byte_for_byte()
    {
        List<List<int>> lists =
        [
            [1, 2],
            [],
        ];
        var bytes = Written(writer =>
        {
            writer.Write(new Quaternion(1, 2, 3, 4));
            writer.Write(lists);
            writer.WriteMixed(1.5f);
        });
        Assert.Equal(
            Hex("00008040 0000803F 00000040 00004040  02000000 02000000 01000000 02000000 00000000  04312E3566"),
            bytes
        );

        using var reader = new MyBinaryReader(new MemoryStream(bytes));
        Assert.Equal(new Quaternion(1, 2, 3, 4), reader.ReadQuaternion());
        Assert.Equal(lists, reader.ReadListX2Int());
        Assert.Equal(1.5f, (float)reader.ReadMixed());
    }

    [Theory]
    [InlineData("True", MixedType.BOOL)]
    [InlineData("null", MixedType.NULL)]
    [InlineData("-3", MixedType.INT)]
    [InlineData("1E+10f", MixedType.FLOAT)]
    [InlineData("\"a\"leaf\"", MixedType.STRING)]
    public void A_mixed_value_reads_back_its_own_text(string text, MixedType kind)
    {
        var value = Mixed.ResolveMixed(text);
        Assert.Equal((kind, text), (value.ValueType, value.ToString()));
        Assert.True(value.Equals(Mixed.ResolveMixed(text)));
    }

    [Fact]
    public void A_mixed_value_widens_an_integer_and_converts_nothing_else()
    {
        Assert.Equal(7f, (float)(Mixed)7);
        Assert.Equal("1.5f cast int error", Assert.Throws<InvalidCastException>(() => (int)(Mixed)1.5f).Message);
        Assert.Throws<FormatException>(() => Mixed.ResolveMixed("leaf"));
    }

    [Fact]
    public void A_vector_given_too_many_values_ends_with_the_last()
    {
        var sum = new MultiProp(new List<int> { 1, 2, 3, 4, 5, 6 }) + new MultiProp(new[] { 10, 20 });
        Assert.Equal((11, 22, 3, 6, 0), (sum[0], sum[1], sum[2], sum[3], sum[-1]));
        Assert.Single(Host.Errors);
    }

    static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));

    static byte[] Written(Action<MyBinaryWriter> write)
    {
        using var stream = new MemoryStream();
        write(new MyBinaryWriter(stream));
        return stream.ToArray();
    }
}
