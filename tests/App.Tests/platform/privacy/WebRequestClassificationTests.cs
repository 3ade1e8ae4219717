/*
 * Checks how the engine's web requests turn a reply, or the lack of one, into an
 * eWebRequestResult, and how they build the address and body they send. A ProbeRequest is aimed at
 * a loopback server with a scripted reply, and Run performs it and steps the engine until
 * OnComplete fires. The assertions then read the request's result, the requests the server
 * received and the engine's log. Each test boots its own AppHarness, because completion depends on
 * the engine being stepped. The escaping theory needs neither harness nor server.
 */
using Brindlecut.Engine.Web;
using Brindlecut.Tests.Support.Fakes;

namespace Brindlecut.Tests.Platform.Privacy;

public sealed class WebRequestClassificationTests
{
    /// <summary>A call to the fake that reads its reply as the status call does.</summary>
    private sealed class ProbeRequest(string zUrl, eWebRequestHttpVerb zVerb, JsonConvertiblePayload? zJson = null, UrlParamConvertiblePayload? zParams = null,
        int zTimeout = AppPermApiConstants.WEB_REQUEST_TIMEOUT) : AppPermWebRequest
    {
        /// <summary>
        /// Set only in ParseRedirectResponse. A redirect and a readable JSON reply both end as
        /// SUCCESS, so this flag is what tells the two apart.
        /// </summary>
        public bool Redirected;

        public override int Timeout => zTimeout;

        public override string FullUrl => zUrl;

        public override eWebRequestHttpVerb HttpVerb => zVerb;

        public override JsonConvertiblePayload? JsonPayloadData => zJson;

        public override UrlParamConvertiblePayload? UrlParamPayloadData => zParams;

        public override string GetUrlSuffix() => "";

        /// <summary>
        /// Has to record a result itself, since the redirect path does not go through the JSON
        /// reader. The 200 row of the redirect theory relies on the SUCCESS recorded here.
        /// </summary>
        public override void ParseRedirectResponse(string zRedirectUrl)
        {
            Redirected = true;
            RecordResult(eWebRequestResult.SUCCESS);
        }

        /// <summary>
        /// Only whether the text reads as a RequestAppPermResponse matters, so the parsed value is
        /// discarded. Returning false for a JSON object is what leads to ERROR_PARSING_RESPONSE, as
        /// with "many" where a number is wanted.
        /// </summary>
        public override bool TryParseAndStoreExpectedResponse(string zJsonText, IReadOnlyDictionary<string, string> zResponseHeaders) =>
            TryRead<RequestAppPermResponse>(zJsonText, out _);
    }

    /// <summary>
    /// A body with one text and one number field. The expected JSON lists them in declaration
    /// order, so reordering, renaming or adding public fields changes the text the body test
    /// compares.
    /// </summary>
    private sealed class Note : JsonConvertiblePayload
    {
        public string text = "hi";
        public int count = 2;
    }

    /// <summary>
    /// With status 200, a JSON object the reader accepts succeeds, even {}; one it refuses is
    /// ERROR_PARSING_RESPONSE, and a body that is no JSON object is FAILED. With an error status, a
    /// readable error object gives ERROR_RESPONSE, even for 401. Without one, 401 becomes
    /// AUTHORISATION_ERROR and the other codes FAILED, which is also where {"Code":404} ends, its
    /// code being a number rather than text. The oversized rows pass the limit by a single byte,
    /// once with the length announced and once without.
    /// </summary>
    public static TheoryData<string, FakeHttpResponse, eWebRequestResult> Replies => new()
    {
        { "json object", FakeHttpResponse.Json(200, "{\"AppDataPrivacy\":1}"), eWebRequestResult.SUCCESS },
        { "any json object", FakeHttpResponse.Json(200, "{}"), eWebRequestResult.SUCCESS },
        { "empty body", FakeHttpResponse.Empty(200), eWebRequestResult.FAILED },
        { "json array", FakeHttpResponse.Json(200, "[1,2]"), eWebRequestResult.FAILED },
        { "not json", FakeHttpResponse.Json(200, "hello"), eWebRequestResult.FAILED },
        { "page at the address sent", FakeHttpResponse.Html(FakePrivacyService.CONSENT_PAGE), eWebRequestResult.FAILED },
        { "reply the reader refuses", FakeHttpResponse.Json(200, "{\"AppDataPrivacy\":\"many\"}"), eWebRequestResult.ERROR_PARSING_RESPONSE },
        { "number as text", FakeHttpResponse.Json(200, "{\"AppDataPrivacy\":\"1\"}"), eWebRequestResult.ERROR_PARSING_RESPONSE },
        { "fraction for a whole number", FakeHttpResponse.Json(200, "{\"AppDataPrivacy\":1.5}"), eWebRequestResult.ERROR_PARSING_RESPONSE },
        { "401 empty", FakeHttpResponse.Empty(401), eWebRequestResult.AUTHORISATION_ERROR },
        { "401 not json", FakeHttpResponse.Json(401, "denied"), eWebRequestResult.AUTHORISATION_ERROR },
        { "401 error body", FakeHttpResponse.Json(401, "{\"Code\":\"E1\",\"Message\":\"no\"}"), eWebRequestResult.ERROR_RESPONSE },
        { "400 empty", FakeHttpResponse.Empty(400), eWebRequestResult.FAILED },
        { "403 empty", FakeHttpResponse.Empty(403), eWebRequestResult.FAILED },
        { "404 empty", FakeHttpResponse.Empty(404), eWebRequestResult.FAILED },
        { "500 empty", FakeHttpResponse.Empty(500), eWebRequestResult.FAILED },
        { "500 error body", FakeHttpResponse.Json(500, "{}"), eWebRequestResult.ERROR_RESPONSE },
        { "error body the reader refuses", FakeHttpResponse.Json(404, "{\"Code\":404}"), eWebRequestResult.FAILED },
        { "hang-up", FakeHttpResponse.Hangup(), eWebRequestResult.NETWORK_ERROR },
        { "redirect to a file address", FakeHttpResponse.Redirect("file:///etc/passwd"), eWebRequestResult.NETWORK_ERROR },
        { "oversized body, announced", FakeHttpResponse.Oversized(EngineWebRequest.MaxResponseBytes + 1L, true), eWebRequestResult.NETWORK_ERROR },
        { "oversized body, unannounced", FakeHttpResponse.Oversized(EngineWebRequest.MaxResponseBytes + 1L, false), eWebRequestResult.NETWORK_ERROR },
    };

    [ExpectLogged("WebRequest failure", "exception when parsing json response as table Response is not a JSON object", "exception when parsing json response as table Unexpected character encountered while parsing value")]
    [Theory]
    [MemberData(nameof(Replies))]
    public void Each_reply_becomes_one_result(string zCase, FakeHttpResponse zReply, eWebRequestResult zExpected)
    {
        using var harness = AppHarness.Boot();
        using var server = new LoopbackHttpServer(_ => zReply);

        // sent with its query, as the status call is: the address sent is the one with its parameters
        var query = new RetrieveStatusAppPermInput { returnUrl = AppPermApiPerAppConstants.STATUS_RETURN_URL };
        // The query matters for the row with a web page at the address sent: the final address
        // then differs from FullUrl by its parameters alone, and that difference must not pass for
        // a redirect.
        var request = Run(harness, new ProbeRequest(server.BaseUrl + "/status", eWebRequestHttpVerb.GET, zParams: query));

        // Pairing the case name with the result puts the name into the failure message, which
        // would otherwise show two enum values only.
        Assert.Equal((zCase, zExpected), (zCase, request.Result));
        // Holds for the SUCCESS rows too, which shows that their result came from the JSON reader
        // and not from the redirect path.
        Assert.False(request.Redirected);
    }

    [Theory]
    [InlineData(200, true, eWebRequestResult.SUCCESS)]
    [InlineData(404, false, eWebRequestResult.FAILED)] // an error page reached through a redirect is an error, not the consent page
    public void A_web_page_reached_through_a_redirect_is_a_redirect_only_when_it_came_with_200(int zPageStatus, bool zRedirected, eWebRequestResult zResult)
    {
        using var harness = AppHarness.Boot();
        // Declared before it is assigned because the reply function needs the server's own
        // BaseUrl. The function runs only when a request arrives, by which time the assignment
        // below has happened.
        LoopbackHttpServer? server = null;
        // Both rows serve the same consent page as HTML, so the status code is the only thing that
        // can change the outcome.
        var page = new FakeHttpResponse(zPageStatus, zPageStatus == 200 ? "OK" : "Not Found", FakePrivacyService.CONSENT_PAGE, "text/html");
        server = new LoopbackHttpServer(r => r.Path == "/page" ? page : FakeHttpResponse.Redirect(server!.BaseUrl + "/page"));
        // A using variable cannot be assigned later, so disposal is taken on here, once the server
        // exists.
        using var _ = server;

        var request = Run(harness, new ProbeRequest(server.BaseUrl + "/status", eWebRequestHttpVerb.GET));

        Assert.Equal((zRedirected, zResult), (request.Redirected, request.Result));
    }

    [ExpectLogged("Exception when making web request Not an HTTP address")]
    [Fact]
    public void No_connection_is_a_network_error_and_a_bad_address_still_completes()
    {
        using var harness = AppHarness.Boot();

        // Nothing is expected to listen on port 1 of the loopback address, so the connection
        // itself fails.
        var unreachable = Run(harness, new ProbeRequest("http://127.0.0.1:1/status", eWebRequestHttpVerb.GET));
        // Has neither scheme nor host, so it fails before a connection is tried. Run asserts
        // completion, which proves that the exception path still raises OnComplete and leaves no
        // caller waiting.
        var malformed = Run(harness, new ProbeRequest("/status", eWebRequestHttpVerb.GET));

        Assert.Equal(eWebRequestResult.NETWORK_ERROR, unreachable.Result);
        Assert.Equal(eWebRequestResult.NETWORK_ERROR, malformed.Result);
        Assert.Contains(GameEngine.Log.Entries, e => e.Message.StartsWith("Exception when making web request ", StringComparison.Ordinal));
    }

    [ExpectLogged("Request has a jsonpayload object but is not allowed to send it")]
    [Fact]
    public void Parameters_are_escaped_and_a_json_body_goes_only_with_a_body_verb()
    {
        using var harness = AppHarness.Boot();
        using var server = new LoopbackHttpServer(_ => FakeHttpResponse.Json(200, "{}"));
        var input = new CreateAppPermInput { deviceId = "a b/c:", appId = "x", countryCode = null, language = "\u00e9" };

        Run(harness, new ProbeRequest(server.BaseUrl + "/create", eWebRequestHttpVerb.POST, new Note(), input));
        Run(harness, new ProbeRequest(server.BaseUrl + "/plain", eWebRequestHttpVerb.GET));
        // A payload on a GET is not fatal: the request still goes out, with an empty body, and the
        // refusal is only logged.
        Run(harness, new ProbeRequest(server.BaseUrl + "/get", eWebRequestHttpVerb.GET, new Note()));

        // Run waits for each call to complete before the next one starts, so the indexes follow
        // the order of the calls above.
        var requests = server.Requests;
        Assert.Equal("/create?deviceId=a+b%2fc%3a&appId=x&countryCode=&language=%c3%a9", requests[0].Target);
        Assert.Equal("{\"text\":\"hi\",\"count\":2}", requests[0].BodyText);
        Assert.Equal("application/json", requests[0].Header("Content-Type"));
        // Without a parameter payload not even a question mark is added to the address.
        Assert.Equal("/plain", requests[1].Target);
        Assert.Empty(requests[2].Body);
        Assert.Contains(GameEngine.Log.Entries, e => e.Message == "Request has a jsonpayload object but is not allowed to send it");
    }

    [Fact]
    public void A_call_left_unanswered_ends_as_a_network_error_once_its_own_time_out_has_passed()
    {
        using var harness = AppHarness.Boot();
        using var server = new LoopbackHttpServer(_ => FakeHttpResponse.Stall());

        // the engine's own time-out is a minute: only the request's one second ends the call inside the wait
        var request = Run(harness, new ProbeRequest(server.BaseUrl + "/status", eWebRequestHttpVerb.GET, zTimeout: 1));

        Assert.Equal(eWebRequestResult.NETWORK_ERROR, request.Result);
    }

    [ExpectLogged("Attempt to send a web request that has already been sent")]
    [Fact]
    public void A_request_performed_again_is_refused_and_sends_and_completes_nothing_more()
    {
        using var harness = AppHarness.Boot();
        using var server = new LoopbackHttpServer(_ => FakeHttpResponse.Json(200, "{\"AppDataPrivacy\":1}"));
        var request = Run(harness, new ProbeRequest(server.BaseUrl + "/status", eWebRequestHttpVerb.GET));
        int completions = 0;
        // Registered after the first completion, so it counts only what the second Perform might
        // raise; the expected count is therefore 0, not 1.
        request.OnComplete.RegisterListener(() => completions++);

        request.Perform();

        // The refusal shows only as a log entry, so the engine is stepped until that entry
        // appears.
        Assert.True(NetworkWait.StepUntil(harness.Engine, harness.Clock,
            () => GameEngine.Log.Entries.Any(e => e.Message == "Attempt to send a web request that has already been sent")), "the second perform was not refused");
        // A few more steps give a wrongly repeated send or completion the time to show before the
        // counts are read.
        harness.Step(3);
        Assert.Equal(1, server.RequestCount);
        Assert.Equal(0, completions);
        Assert.Equal(eWebRequestResult.SUCCESS, request.Result);
    }

    /// <summary>
    /// Letters, digits and - _ . ~ * ( ) stay as they are, a space becomes + and the rest becomes
    /// lower-case %xx for each UTF-8 byte. U+0645, for example, is the bytes D9 85 and so %d9%85.
    /// Note that ! and ' are escaped although the parentheses and * are not.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("plain-Text_1.0~*()", "plain-Text_1.0~*()")]
    [InlineData("a b", "a+b")]
    [InlineData("@&;:<=>?\"'/\\!#%+$,{}|^[]`", "%40%26%3b%3a%3c%3d%3e%3f%22%27%2f%5c%21%23%25%2b%24%2c%7b%7d%7c%5e%5b%5d%60")]
    [InlineData("\t\u007f", "%09%7f")]
    [InlineData("\u0645", "%d9%85")]
    public void The_engine_escapes_text_for_addresses_its_own_way(string zText, string zExpected)
    {
        Assert.Equal(zExpected, UrlEscaping.Escape(zText));
    }

    /// <summary>
    /// Performs the request and steps engine and clock until it completes, failing the test if it
    /// never does. The listener goes on before Perform so that a completion raised early cannot be
    /// missed. The same request is returned, with its result recorded.
    /// </summary>
    private static ProbeRequest Run(AppHarness zHarness, ProbeRequest zRequest)
    {
        bool done = false;
        zRequest.OnComplete.RegisterListener(() => done = true);
        zRequest.Perform();
        Assert.True(NetworkWait.StepUntil(zHarness.Engine, zHarness.Clock, () => done), "the call did not complete");
        return zRequest;
    }
}
