#!/usr/bin/env bash
# Builds Lunch Punch and starts it. Options go to the game; see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/packages.sh"

install_missing "${WINDOW_PACKAGES[@]}"
if ! log=$(dotnet build "$root/src/launcher" -c Release -v quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/LunchPunch.Launcher/release/LunchPunch.Launcher.dll" "$@"
