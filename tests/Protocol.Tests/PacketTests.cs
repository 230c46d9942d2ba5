/*
 * Pins which text frames Packet accepts and what it takes from them. The leading digits give the
 * type, and an event adds a JSON array holding its name and then its data. TryDecode answers false
 * for anything else, so a caller can drop a frame without catching exceptions.
 */
namespace Embertrail.Protocol.Tests;

public sealed class PacketTests
{
    [Theory]
    [InlineData("""0{"sid":"x"}""", PacketType.Open)]
    [InlineData("2", PacketType.Ping)]
    [InlineData("40", PacketType.Connect)]
    [InlineData("""40{"pid":"y"}""", PacketType.Connect)]
    [InlineData("41", PacketType.Disconnect)]
    [InlineData("""42["LoadBag"]""", PacketType.Event)]
    [InlineData("""42["ReceiveItem",7]""", PacketType.Event)]
    [InlineData("""42["AddPet",[{"id":"fox"}]]""", PacketType.Event)]
    public void A_frame_is_written_as_it_was_read(string frame, PacketType type)
    {
        // Encode has to give back the exact input, so spacing and the absence of a payload count
        // too.
        Assert.True(Packet.TryDecode(frame, out var packet));
        Assert.Equal((type, frame), (packet.Type, packet.Encode()));
    }

    [Fact]
    public void The_root_namespace_an_acknowledgement_id_and_further_arguments_are_passed_over()
    {
        // "/," and the id 17 stand between the type and the array and are skipped, as is "offset"
        // after the data. The escaped surrogate pair must come out as one fox.
        Assert.True(Packet.TryDecode("""42/,17["Notice",{"message":"\ud83e\udd8a"},"offset"]""", out var packet));
        Assert.Equal(("Notice", "🦊"), (packet.Name, packet.Data.GetStr(Schema.message)));
    }

    /// <summary>
    /// Among these are another namespace, a binary event, a repeated key and a lone surrogate; the
    /// last two sit in otherwise well-formed arrays, so finding the name is not enough to accept a
    /// frame.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("4")]
    [InlineData("42")]
    [InlineData("42[]")]
    [InlineData("42[5]")]
    [InlineData("""42["LoadBag" """)]
    [InlineData("""42/admin,["LoadBag"]""")]
    [InlineData("40/admin,")]
    [InlineData("""451-["LoadBag",{"_placeholder":true}]""")]
    [InlineData("""42["Notice",{"a":1,"a":2}]""")]
    [InlineData("""42["Notice",{"message":"\uD800"}]""")]
    public void What_is_malformed_or_not_ours_is_rejected(string frame) => Assert.False(Packet.TryDecode(frame, out _));
}
