/*
 * Parses or builds response records and checks the values derived from them: rewards, risk holds,
 * channel names, error texts and extra parameters. No server is involved; two tests start the
 * engine for its clock or the machine's facts, and the others work on the records alone.
 */
using NetWork;

namespace Hollowcrest.Tests;

/// <summary>Records as the servers write them, and what is worked out from them.</summary>
public sealed class RecordTests
{
    [Fact]
    public void A_commodity_reads_its_extras_and_does_without_them()
    {
        var packs = Response.ToObject<ChargeMallResponse>("""
            { "code": 0, "unheard_of": [1], "tag": { "a": [1, "b"] }, "data": { "list": [
              { "first_buy": 1, "extra_recommend": 5,
                "extra_items": { "2": 150, "pack_id": 7.9, "card_number": -2.5 } },
              { "first_buy": 0 }
            ] } }
            """)!.data!.list!;

        // Key "2" of the extras is the diamond reward, and fractions are cut towards zero: 7.9
        // gives 7 and -2.5 gives -2. An extra_recommend of 5 counts as 1.
        Assert.Equal(
            [(true, 1, 0.0, 150.0, 7, -2), (false, 0, 0, 0, 0, 0)],
            packs.Select(pack => (pack.IsFirstBuy, pack.UseChannelRecommend, pack.RewardCash, pack.RewardDiamond,
                pack.PackId, pack.CardNum)));
    }

    [Fact]
    public void An_order_is_in_risk_only_until_the_end_of_its_hold() => FreshGame.RunEngine(game =>
    {
        ServerTimeTool.Set(1000);
        var held = new ChargeCreateResponse.Data { step = "risk_control", risk_charge_end_time = 1001 };

        Assert.True(held.IsInRisk);
        Assert.False(new ChargeCreateResponse.Data { step = "risk_control" }.IsInRisk);
        Assert.False(new ChargeCreateResponse.Data { step = "webview", risk_charge_end_time = 1001 }.IsInRisk);
        Assert.False(new CraeteOrderPayCResponse.Data
        {
            step = "risk_control",
            risk_charge_end_time = 1001,
            except_risk_control = true,
        }.IsInRisk);
        // The clock moves from 1000 to 1001, the end time itself, which no longer counts as held.
        game.Wait(1);
        Assert.False(held.IsInRisk);
    });

    [Theory]
    [InlineData("card_eu_17", null, "card_eu", "")]
    [InlineData("_17", 400, "", "Fail")]
    [InlineData("17", 402, "", "No funds")]
    public void A_card_order_names_its_channel_and_its_error(string id, int? code, string channel, string error)
    {
        // The channel is the id up to its last underscore, so "17" has none. Code 400 gives a
        // general text, 402 the server's own, and no code an empty one, even though error is set.
        var order = new ChargeCreateCreditResponse.Data { order_id = id, error_code = code, error = "No funds" };

        Assert.Equal((channel, error), (order.ChannelName(), order.ErrorEx));
    }

    [Fact]
    public void The_extra_parameters_take_the_machines_facts_once() => FreshGame.RunEngine(_ =>
    {
        var order = Response.ToObject<CraeteOrderPayCResponse>("""{"data":{"extra_params":{"kept":[1]}}}""")!.data!;

        Assert.StartsWith(
            """{"kept":[1],"user_agent":"None","platform":"Android","app_vesion":"1.0.0","device_model":"Test""",
            order.GetExtraParamJson());
        // A second call yields nothing, so a caller must keep the first result.
        Assert.Equal("", order.GetExtraParamJson());
    });
}
