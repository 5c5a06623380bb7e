/*
 * Pins the binary form of records and tokens bit by bit, since both ends of a connection must
 * agree on it. Encode writes a record with a BitWriter and returns its type name, bit count and
 * hex bytes, which the layout rows compare with literal hex or with the result of Pack. Other
 * tests send values through BitWriter and BitReader to show rounding, clamping and the refusal of
 * truncated data. The last one fixes type ids, field order and the widths of indices and counts.
 */
using Zeltor.Contracts;
using Zeltor.Net;
using Zuzared.Engine.Networking;

namespace Zeltor.Game.Tests.Net;

public sealed class WireFormatTests
{
    /// <summary>
    /// Rows cover values that do not fit their step as well as plain ones. A bush size of 63.7 in
    /// half units is 127.4 and is sent as 127, or 7F. A radius of 40 in the five bits of
    /// DropAlertEvent is sent as 31, the largest step there. In the leaderboard row "é" has length
    /// 2, because the length counts UTF-8 bytes and not characters.
    /// </summary>
    public static TheoryData<string, int, string> Layouts => new()
    {
        // Each record's steps, lowest bit first: for the command 6 and 40 in six bits each.
        { Encode(new InputPlayerCommand { Direction = new(-0.7f, 1) }), 12, "060A" },
        { Encode(new BushState { Size = 63.7f }), 8, "7F" },
        { Encode(new FoodQuadState { HighActiveBitMask = 256, LowActiveBitMask = -2 }), 64, "00010000FEFFFFFF" },

        // A position is two flags, its axes and, for a body, the axes of its velocity.
        { Encode(new ServerEffectVFX { Scale = 0.39f }), 42, Pack((1, 12), (0, 2), (6500, 14), (6500, 14)) },
        { Encode(new BulletBodyState { Size = 102.04f }), 41, Pack((2040, 11), (0, 2), (6500, 14), (6500, 14)) },
        { Encode(new TrapState { OwnerId = -1 }), 64, Pack((0, 2), (16380, 15), (16380, 15), (-1, 32)) },
        { Encode(new BombArea { Scale = 1 }), 98, Pack((0, 2), (0, 32), (0, 32), (0x3F800000, 32)) },
        {
            Encode(new PlayerBodyState { Size = 3, NeedLangolierDamageVfx = true }), 72,
            Pack((0, 2), (6500, 14), (6500, 14), (6500, 14), (6500, 14), (40, 12), (0, 1), (1, 1))
        },
        { Encode(new LobbyStartCountdown { Time = 70 }), 32, "3F000000" },
        { Encode(new ClientCameraParametersEvent { BorderInUnits = -1 }), 64, "00000000000080BF" },
        { Encode(new OnServerActivateEffect { EffectLocalId = 300, Duration = 2.37f }), 72, "FF0000000000000017" },
        { Encode(new OnServerSendMassInfo { Mass = 2048, IsInCenter = true }), 18, "004003" },
        { Encode(new DropStartOpenningEvent { OpenTime = 1.234f }), 9, "1800" },
        {
            Encode(new OnServerInitializedBRZoneManager { ZoneSize = new(700, 700), TimeToStartMovingZone = 40 }), 66,
            "780DAF010000004001"
        },
        { Encode(new OnServerSetMovingZoneState { TimeOfMovingZone = 127.9f }), 8, "FE" },
        {
            Encode(new OnServerSetBRZoneForReconnectedPlayer { CurrentCenter = new(1, 0), CurrentRadius = 12.34f }), 48,
            "14500050F600"
        },
        {
            Encode(new OnServerSetWaitingForZoneMovingState { NewCenter = new(-12.3f, 0), NewRadius = 5 }), 79,
            Pack((2023, 13), (2048, 13), (10, 13), (0, 8), (0, 32))
        },
        {
            Encode(new DropAlertEvent { Position = new(12.34f, -7.8f), Time = 7.9f, Radius = 40 }), 59,
            Pack((674, 11), (634, 11), (7, 5), (31, 5), (650, 11), (650, 11), (0, 5))
        },
        {
            Encode(new LeaderboardUpdateEvent { FirstName = "é", FirstScore = 1234.56f, FourthId = -1 }), 308,
            Pack((2, 16), (0xA9C3, 16), (0, 48), (12345, 17), (0, 51), (0, 96), (-1, 32), (0, 32))
        },
    };

    /// <summary>
    /// The expected ending starts with a space, so a count of 12 cannot match a record that wrote
    /// 112 bits. The type name before it is not compared and only tells which record a failing row
    /// is about.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_record_has_its_exact_bits(string actual, int bits, string bytes) =>
        Assert.EndsWith($" {bits} {bytes}", actual);

    [Fact]
    public void The_connect_token_has_its_exact_bytes()
    {
        var bytes = Convert.FromHexString("0300416E6E0300416E6E020061312300A00E0040010000402120");
        var writer = new BitWriter();
        new UserToken("Ann", "a1", 3, "u", "", 10, 2, [CHPlayerTestType.AbTest1_battleRewardUp], true).Write(writer);
        // 206 bits take 25 whole bytes and 6 bits of a 26th, which is why the array holds 26
        // bytes. Each text is preceded by its length in 16 bits, low byte first, so "Ann" is 0300
        // 416E6E.
        Assert.Equal(206, writer.BitCount);
        Assert.Equal(bytes, writer.Bytes);

        var read = new UserToken();
        read.Read(new BitReader(bytes));
        Assert.Equal(
            ("Ann", "a1", 3, "u", 10, 2, true),
            (read.UserName, read.AvatarId, read.UserId, read.UserUid, read.TotalPlayersCount, read.LeagueDataId,
                read.IsGoldSkin));
        Assert.Equal([CHPlayerTestType.AbTest1_battleRewardUp], read.ChPlayerTestTypes);
        // Tries each shorter length from 0 to 25 bytes. Even the loss of the last, partly filled
        // byte must throw InvalidDataException. The loop reads into the same token, so the values
        // are checked before it.
        Assert.All(
            Enumerable.Range(0, bytes.Length),
            length => Assert.Throws<InvalidDataException>(() => read.Read(new BitReader(bytes.AsSpan(0, length)))));

        // The writer is used again, so the count of 3 also shows that Clear drops the 206 bits of
        // the token.
        writer.Clear();
        new GameDisconnectionToken(DisconnectionStatus.ConnectionInterrupted).Write(writer);
        Assert.Equal((3, "02"), (writer.BitCount, Convert.ToHexString(writer.Bytes)));
    }

    /// <summary>
    /// An axis is sent as the whole part of (value + 1) * 20. For 0.33 that is 26.6, sent as 26 and
    /// read as 0.3, while -0.33 gives 13.4, sent as 13 and read as -0.35. Values beyond 1 are
    /// clamped, and NaN arrives as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, -1, 1, -1)]
    [InlineData(1.5f, float.NaN, 1, 0)]
    [InlineData(0.33f, -0.33f, 0.3f, -0.35f)]
    [InlineData(0.99f, -0.99f, 0.95f, -1)]
    public void A_direction_arrives_on_the_step_below(float x, float y, float arrivedX, float arrivedY)
    {
        var writer = new BitWriter();
        new InputPlayerCommand { Direction = new(x, y) }.WriteValues(writer);
        var arrived = new InputPlayerCommand();
        arrived.ReadValues(new BitReader(writer.Bytes));

        // Whole results must match exactly. The others are multiples of 0.05, which a float cannot
        // hold exactly, so they get a small tolerance.
        var tolerance = float.IsInteger(arrivedX) ? 0 : 0.000001f;
        Assert.Equal(arrivedX, arrived.Direction.X, tolerance);
        Assert.Equal(arrivedY, arrived.Direction.Y, tolerance);
    }

    [Fact]
    public void A_forged_direction_is_no_faster_than_a_real_one()
    {
        var forged = new InputPlayerCommand();
        // These bytes set both six-bit steps to 63, though a real direction goes no higher than
        // 40. Unclamped, 63 would read as 63 / 20 - 1 = 2.15 on each axis.
        forged.ReadValues(new BitReader([0xFF, 0x0F]));
        Assert.Equal(Vector2.One, forged.Direction);
    }

    [Theory]
    [InlineData(-12.3f, -12.299988f)]
    [InlineData(325, 325)]
    [InlineData(-400, -325)]
    [InlineData(600, 494.15002f)]
    public void A_position_off_the_grid_stays_at_its_edge(float sent, float arrived)
    {
        // Shift moves the range up to start at zero, and Pack is the number of steps per unit.
        // Fourteen bits end at step 16383, so 600 arrives as 16383 / 20 - 325 = 494.15, and -400
        // falls below step 0 and arrives as -325.
        var axis = new FloatCompression(Bits: 14, Shift: 325, Pack: 20);
        var writer = new BitWriter();
        axis.Write(writer, sent);
        Assert.Equal(arrived, axis.Read(new BitReader(writer.Bytes)));
    }

    [Fact]
    public void The_schema_keeps_its_numbering_and_the_player_state_its_order()
    {
        // Type ids must run from 1 to 37 without gaps, in the order the schema lists its types.
        // The 37 fields of PlayerState below are a separate count.
        Assert.Equal(Enumerable.Range(1, 37), MatchSchema.Create().Types.Select(type => type.Layout.TypeId));

        var player = PlayerState.Meta;
        // Indices 0 to 36 need six bits, as five reach only 31. Adding fields past 64 would widen
        // the index and change the wire format.
        Assert.Equal((37, 6, 5), (player.Fields.Count, player.IndexBits, player.CountBits));
        Assert.Equal(
            ["InventoryData.BufferedSlots[]", "InventoryCells[].CellState", "MergeTime"],
            new[] { 3, 26, 31 }.Select(index => player.Fields[index].Path));
        Assert.Equal((3, 6), (PlayerBodyState.Meta.IndexBits, PlayerBodyState.Meta.CountBits));
        Assert.Equal((2, 1), (FoodQuadState.Meta.IndexBits, DropState.Meta.IndexBits));
    }

    private static string Encode(NetRecord record)
    {
        var writer = new BitWriter();
        record.WriteValues(writer);
        return $"{record.GetType().Name} {writer.BitCount} {Convert.ToHexString(writer.Bytes)}";
    }

    // Big-number arithmetic, so that the expectation owes nothing to the writer under test.
    private static string Pack(params (int Step, int Bits)[] fields)
    {
        // Folding from the last field to the first leaves the first in the lowest bits: (6, 6),
        // (40, 6) gives 40 * 64 + 6 = 2566, or 060A. The cast to uint turns -1 into 32 set bits,
        // so a negative step needs a 32-bit field. A step too large for its width would spill into
        // the next field.
        var number = Enumerable.Reverse(fields).Aggregate(
            BigInteger.Zero,
            (higher, field) => (higher << field.Bits) + (uint)field.Step);
        var bytes = new byte[(fields.Sum(field => field.Bits) + 7) / 8];
        // Bytes come out lowest first, and unused high bytes stay zero from the new array. Without
        // isUnsigned, a set top bit, as in the trap row, would need a ninth byte that the array
        // lacks.
        number.TryWriteBytes(bytes, out _, isUnsigned: true);
        return Convert.ToHexString(bytes);
    }
}
