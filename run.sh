#!/usr/bin/env bash
# Builds Lunch Punch and starts it. Options go to the game; see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/packages.sh"

install_missing "${WINDOW_PACKAGES[@]}"
# Published rather than built: the published program is compiled ahead of time, and so starts sooner.
program="$root/artifacts/publish/LunchPunch.Launcher/release/LunchPunch.Launcher.dll"
if [[ ! -f "$program" ]]; then
  echo "Publishing Lunch Punch for its first start, compiled ahead; this takes a little while..."
fi
if ! log=$(dotnet publish "$root/src/launcher" -c Release -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$program" "$@"
