using Corvane.Core;

namespace ZentariSDK;

public sealed class ZentariAppBoot : AppBoot<ZentariApp>;
