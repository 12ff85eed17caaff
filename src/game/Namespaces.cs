// Delete this file once each of these areas has a public type of its own.
namespace Tessaly.Ads { public static class AdsArea; }
namespace Tessaly.Data { public static class DataArea; }
namespace Tessaly.Shell { public static class ShellArea; }
