/*
 * Checks that Links.MayOpen lets web, mail and store links through and refuses file paths, script
 * links, empty text, and a web link with a space before it or a line break inside.
 */
namespace Tessaly.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:help@example.com?subject=Lost%20cat&body=a%0Ab", true)]
    [InlineData("market://details?id=example.tessaly", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com/\nsecond line", false)]
    [InlineData("", false)]
    public void Only_web_mail_and_store_links_may_open(string url, bool allowed) => Assert.Equal(allowed, Links.MayOpen(url));
}
