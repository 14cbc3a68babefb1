/*
 * Holds the connection values that LiveOpsSDKService passes on when it starts.
 */
using Wickerfell.Platform.LiveOps;

namespace Wickerfell.Game.Monetization.LiveOps;

public sealed record LiveOpsSettings(
    string GameID = "wickerfell", string PublicKey = "", LiveOpsEnvironment Environment = LiveOpsEnvironment.Production);
