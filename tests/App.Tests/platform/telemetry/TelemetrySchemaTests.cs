/*
 * Pins the exact text of telemetry: JSON escaping, field order, batch spacing, number format and
 * signature, along with how a response's status line is read and judged. The tests call the
 * serialisers and the static helpers of the sender and queue directly, without booting an engine
 * or sending anything. Expected values are written out in full, since the signature covers the
 * body text and a changed space or field order would change it as well.
 */
using System.Globalization;
using System.Text;

namespace Brindlecut.Tests.Platform.Telemetry;

public sealed class TelemetrySchemaTests
{
    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("say \"hi\"", "\"say \\\"hi\\\"\"")]
    [InlineData("a\\b", "\"a\\\\b\"")]
    [InlineData("\b\f\n\r\t", "\"\\b\\f\\n\\r\\t\"")]
    [InlineData("\u0001\u001f", "\"\\u0001\\u001f\"")]
    [InlineData("\u007f", "\"\\u007f\"")] // DEL is above 126
    [InlineData("~ /", "\"~ /\"")] // printable ASCII stays as it is, slash included
    [InlineData("\u0645\u0631\u062D\u0628\u0627", "\"\\u0645\\u0631\\u062d\\u0628\\u0627\"")] // Arabic, lower-case hex
    [InlineData("\U0001F600", "\"\\ud83d\\ude00\"")] // outside 16 bits: one escape per surrogate half
    public void Text_is_escaped_to_pure_ascii(string zText, string zExpected)
    {
        var builder = new StringBuilder();
        TelemetryJsonWriter.WriteString(builder, zText);

        Assert.Equal(zExpected, builder.ToString());
        Assert.All(builder.ToString(), c => Assert.InRange(c, (char)32, (char)126));
    }

    [Fact]
    public void An_event_lists_header_data_and_payload_with_own_fields_before_the_base_fields()
    {
        var data = new KestrineEventCodedAppEventData();
        // The kind is built from the payload's type name behind a fixed prefix, so renaming the
        // payload class changes what is sent.
        data.SetEventType(typeof(KestrineEventClientClose));
        var payload = new KestrineEventClientClose { active_duration = "12.5", device_uuid = "dev", client_session_id = "sess", client_app_version = "1.2" };
        var envelope = new KestrineEvent { data = data, custom_data = payload };
        // A negative value shows that the timestamp is written as a signed, unquoted number.
        envelope.header.client_timestamp = -5;

        // Fields left unset keep their defaults in the text: date_time is written as null rather
        // than left out, and the two vorn ids as invalid_id.
        Assert.Equal(
            "{\"header\":{\"user_id\":\"\",\"title_id\":\"\",\"session_id\":\"unused\",\"client_timestamp\":-5,\"build_version\":\"2017_02_08\",\"client_timezone\":-1},"
            + "\"data\":{\"event_type\":\"VOSK_CLIENT_KestrineEventClientClose\"},"
            + "\"custom_data\":{\"date_time\":null,\"active_duration\":\"12.5\",\"custom_data_type\":\"ClientClose\",\"device_uuid\":\"dev\","
            + "\"client_session_id\":\"sess\",\"vorn_session_id\":\"invalid_id\",\"vorn_game_id\":\"invalid_id\",\"client_app_version\":\"1.2\"}}",
            KestrineEventSerialize.Serialize(envelope));
    }

    [Fact]
    public void Booleans_integers_and_unnamed_kinds_have_their_written_forms()
    {
        // 42 has no name in the enum, so it is written as its number, but still in quotes like a
        // named kind.
        var payload = new KestrineEventClientConfirmedProfile { ugc_used = true, num_ugc_on_device = 3, custom_data_type = (KestrineCustomData.DataType)42 };

        var text = TelemetryJsonWriter.Write(payload.Serialize());

        Assert.StartsWith("{\"ugc_used\":true,\"ugc_type\":null,\"ugc_challenge_id\":null,\"num_ugc_on_device\":3,\"times_ugc_used\":0,\"custom_data_type\":\"42\",", text);
    }

    [Fact]
    public void The_game_start_and_end_payloads_share_their_kind()
    {
        Assert.Equal(KestrineCustomData.DataType.ClientPartyGame, new KestrineEventClientPartyGame().custom_data_type);
        Assert.Equal(KestrineCustomData.DataType.ClientPartyGame, new KestrineEventClientPartyGameComplete().custom_data_type);
    }

    /// <summary>
    /// The spaces inside the outer braces, after the colons and between events are part of the
    /// format, while the events themselves are inserted unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, "{ \"count\": 1, \"events\": [{\"a\":1}] }")]
    [InlineData(3, "{ \"count\": 3, \"events\": [{\"a\":1}, {\"b\":2}, {\"c\":3}] }")]
    public void A_batch_has_its_exact_spaces(int zCount, string zExpected)
    {
        string[] events = ["{\"a\":1}", "{\"b\":2}", "{\"c\":3}"];

        Assert.Equal(zExpected, KestrineBatchEvent.Serialize(events.Take(zCount).ToArray()));
    }

    /// <summary>
    /// The decimal mark follows the current culture, so 1.5 is "1,5" under fr-FR. Rounding to seven
    /// digits turns 1234567.89 into 1234568, and very small values take the exponent form, as in
    /// 1E-07.
    /// </summary>
    [Theory]
    [InlineData("en-GB", 1.5f, "1.5")]
    [InlineData("fr-FR", 1.5f, "1,5")]
    [InlineData("en-GB", 0.1f, "0.1")]
    [InlineData("en-GB", 1234567.89f, "1234568")]
    [InlineData("en-GB", 0.016666668f, "0.01666667")]
    [InlineData("en-GB", 1e-7f, "1E-07")]
    [InlineData("en-GB", -12.25f, "-12.25")]
    public void Fractional_numbers_travel_as_culture_text_of_seven_significant_digits(string zCulture, float zValue, string zExpected)
    {
        // The formatter reads the current culture, so the old one is put back in the finally block
        // even when the assertion fails; otherwise it could leak into later work on this thread.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(zCulture);
        try
        {
            Assert.Equal(zExpected, TelemetryNumberFormat.Seconds(zValue));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void The_signature_of_abc_under_the_test_settings()
    {
        // MD5("abc") and the HMAC-SHA1 of the signed text, worked out independently of the app.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", TelemetrySender.Md5Sum("abc"));
        // The header value is the API key, a colon and the signature in lower-case hex. The signed
        // values include the verb, content type, body, version and game id, with the secret as the
        // last argument.
        Assert.Equal(
            Brindlecut.Tests.Support.Fakes.FakeTelemetryService.API_KEY + ":43573387dd386ab859a344ffb19495be56cac37b",
            TelemetrySender.GenerateAuthorization(Brindlecut.Tests.Support.Fakes.FakeTelemetryService.API_KEY, "POST", "application/json", "abc", "v1.0",
                Brindlecut.Tests.Support.Fakes.FakeTelemetryService.GAME_ID, Brindlecut.Tests.Support.Fakes.FakeTelemetryService.SECRET));
    }

    /// <summary>
    /// Each failure has its own negative code: -1 for no line at all, -2 for a line without a
    /// second part, -3 for a second part that is no number. The reason phrase is optional, as the
    /// 204 row shows.
    /// </summary>
    [Theory]
    [InlineData(null, -1L)]
    [InlineData("HTTP/1.1", -2L)]
    [InlineData("HTTP/1.1 abc Odd", -3L)]
    [InlineData("HTTP/1.1 503 Service Unavailable", 503L)]
    [InlineData("HTTP/1.1 204", 204L)]
    public void The_status_line_gives_the_response_code(string? zStatusLine, long zCode)
    {
        Assert.Equal(zCode, TelemetrySender.ParseResponseCode(zStatusLine));
    }

    /// <summary>
    /// Success codes are neither reported nor retried. Codes below 100, which include the negative
    /// parse failures, and the 5xx codes are both reported and retried. 404 and 600 are reported
    /// only, so 599 and 600 mark the upper edge of retrying.
    /// </summary>
    [Theory]
    [InlineData(-1, true, true)]
    [InlineData(99, true, true)]
    [InlineData(200, false, false)]
    [InlineData(299, false, false)]
    [InlineData(404, true, false)]
    [InlineData(500, true, true)]
    [InlineData(503, true, true)]
    [InlineData(599, true, true)]
    [InlineData(600, true, false)]
    public void Which_codes_are_reported_and_which_retried(int zCode, bool zReport, bool zRetry)
    {
        Assert.Equal(zReport, TelemetryQueue.GetShouldReport(zCode));
        Assert.Equal(zRetry, TelemetryQueue.GetShouldRetry(zCode));
    }
}
