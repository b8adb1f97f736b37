#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. The last line is "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh

install_missing "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

echo "Building..."
dotnet build -c Release -v quiet
# The window's tests start ./run.sh, several at once; publishing here leaves their publishing nothing to write.
dotnet publish src/launcher -c Release -v quiet

echo "Checking the formatting..."
dotnet format --verify-no-changes --no-restore

logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

# A process holds one game at a time, so a project's test classes are dealt out to several processes.
run_tests() {
  local project=$1 processes=$2 i classes
  local runner=(dotnet "artifacts/bin/$project/release/$project.dll" -noColor -noLogo)
  mapfile -t classes < <("${runner[@]}" -list classes | grep -E '^[A-Za-z.]+$')
  for ((shard = 0; shard < processes && shard < ${#classes[@]}; shard++)); do
    local filter=()
    for ((i = shard; i < ${#classes[@]}; i += processes)); do filter+=(-class "${classes[i]}"); done
    "${runner[@]}" "${filter[@]}" >"$logs/$project.$shard" 2>&1 || touch "$logs/$project.$shard.failed" &
  done
}

# A short run of one of the scripted players counts as one test.
run_player() {
  local name=$1
  shift
  dotnet artifacts/bin/Playtest/release/Playtest.dll "$@" >"$logs/player.$name" 2>&1 || touch "$logs/player.$name.failed" &
}

echo "Testing..."
run_tests Engine.Tests 1
run_tests LunchPunch.Tests "$(getconf _NPROCESSORS_ONLN)"
# Four levels, so that the player also comes back to the game after a time away.
run_player campaign-trace campaign --mode trace --levels 4
run_player campaign-swap campaign --mode swap --levels 4
run_player monkey monkey --seeds 6 --minutes 1
wait

# These play in a real window in real time, so they get the machine to themselves.
run_tests LunchPunch.Launcher.Tests 2
run_player kill kill --times 3 --longest 6
wait

count() { sed -nE "s/.*Tests .*$1: ([0-9]+).*/\1/p" "$2" | tail -n 1 | grep . || echo 0; }

passed=0 failed=0
for log in "$logs"/*.Tests.*[0-9]; do
  failures=$(count Failed "$log")
  passed=$((passed + $(count Total "$log") - failures - $(count Skipped "$log")))
  if [[ -e $log.failed ]]; then
    cat "$log"
    # A process that crashed has printed no count of its own.
    failed=$((failed + (failures > 0 ? failures : 1)))
  fi
done

for log in "$logs"/player.*; do
  [[ $log == *.failed ]] && continue
  if [[ -e $log.failed ]]; then
    cat "$log"
    failed=$((failed + 1))
  else
    passed=$((passed + 1))
  fi
done

# A test that cannot run on this machine says why.
grep -h -A1 "\[SKIP\]" "$logs"/*.Tests.*[0-9] 2>/dev/null || true

echo "$passed passed, $failed failed"
((failed == 0 && passed > 0))
