namespace Embertrail.Protocol;
