#!/usr/bin/env bash
# Checks the formatting, builds everything in Release and runs every test. Arguments go to "dotnet test".
# The last line is "N passed, N failed"; bad formatting, a broken build or a crashed run counts as one failure.
set -uo pipefail
source "$(dirname "$0")/prepare.sh"

install_missing "${game_packages[@]}" xvfb xdotool

# Leave no build servers running afterwards.
export MSBUILDDISABLENODEREUSE=1 UseSharedCompilation=false

results=artifacts/test-results
rm -rf "$results"
passed=0 failed=0 skipped=0

fail() {
  echo "$1" >&2
  failed=$((failed + 1))
}

# How many results with this outcome the test projects reported.
count() {
  cat "$results"/*.trx 2>/dev/null | grep -c "<UnitTestResult .* outcome=\"$1\""
}

dotnet format whitespace --folder --verify-no-changes --exclude artifacts ||
  fail "To mend the formatting: dotnet format whitespace --folder --exclude artifacts"

if dotnet build --configuration Release --verbosity quiet; then
  dotnet test --configuration Release --no-build --logger trx --results-directory "$results" \
    --blame-hang-timeout 15m --blame-hang-dump-type none "$@"
  status=$?
  passed=$(count Passed) skipped=$(count NotExecuted) failed=$((failed + $(count Failed)))
  if [ "$status" != 0 ] && [ "$(count Failed)" = 0 ]; then
    fail "The test run broke off."
  elif [ "$status" = 0 ] && [ "$passed" = 0 ]; then
    fail "No test ran."
  fi
else
  fail "The build failed."
fi

summary="$passed passed, $failed failed"
[ "$skipped" = 0 ] || summary+=", $skipped skipped"
echo "$summary"
[ "$failed" = 0 ]
