/*
 * Gives RateUsManager a config type without settings of its own.
 */
using Corvane.Core;

namespace Corvane.RateUs;

public sealed class RateUsConfig : ModuleConfig;
